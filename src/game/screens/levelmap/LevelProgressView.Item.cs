namespace Skulker.Game.Screens.LevelMap;

public sealed partial class LevelProgressView
{
    /// <summary>One icon of the map. It is nested because the HUD's room dots go by the same name.</summary>
    public sealed class LevelProgressItem : UIElement
    {
        /// <summary>How much a pulse widens the icon, against how much it heightens it.</summary>
        private const float PulseWidening = 0.25f;

        public required Widget root;
        public UiSprite[] sprites = [];

        /// <summary>The way from the start colour to the end colour.</summary>
        public Curve colorCurve = new();

        /// <summary>The pulse of a completed level.</summary>
        public Curve scaleCurve = new();

        private readonly TweenSlot _tweenColor = new();
        private readonly TweenSlot _tweenScale = new();

        public LevelType Type { get; private set; }

        public void Show() => Active = true;

        public void Hide() => Active = false;

        public void SetType(LevelType type) => Type = type;

        public void ResetScale()
        {
            foreach (var sprite in sprites)
                sprite.Transform.LocalScale = Vector3.One;
        }

        public void AnimateReady(Color fromColor, Color toColor, float duration) =>
            _tweenColor.Play(Run(duration, time => Paint(Blend(fromColor, toColor, colorCurve.Evaluate(time)))));

        public void AnimateComplete(Color endColor, float duration, float delay) =>
            _tweenScale
                .Play(Run(duration, Pulse))
                .After(delay)
                .WhenStarted(() =>
                {
                    _tweenColor.Kill();
                    Paint(ColorData.WARNING);
                })
                .Then(() => Paint(endColor));

        /// <summary>Gives it the look of a completed level at once.</summary>
        public void SetCompeteItem(Color color)
        {
            ForceStop();
            root.Transform.LocalScale = Vector3.One;
            Paint(color);
        }

        public void Clear()
        {
            ForceStop();
            Paint(ColorData.LIGHT);
            Hide();
        }

        public void ForceStop()
        {
            _tweenColor.Kill();
            _tweenScale.Kill();
        }

        private static Color Blend(Color from, Color to, float share) => Color.Lerp(from, to, share) with { A = 1 };

        private Tween Run(float duration, Action<float> step) =>
            Tween.Custom(this, duration, () => step).WithEase(Ease.Linear);

        private void Pulse(float time)
        {
            var stretch = scaleCurve.Evaluate(time);
            root.Transform.LocalScale = new Vector3(1 + PulseWidening * stretch, 1 + stretch, 1);
        }

        private void Paint(Color color)
        {
            foreach (var sprite in sprites)
                sprite.Color = color;
        }
    }
}
