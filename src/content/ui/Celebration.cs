namespace Skulker.Content.Ui;

/// <summary>Decoration for the moments when something is won.</summary>
public static class Celebration
{
    private const int Scraps = 34;

    /// <summary>The scale at which an effect made for the world suits a screen.</summary>
    private const float EffectScale = 130;

    private static readonly Color[] Colors =
    [
        UiColors.Gold,
        UiColors.Pink,
        UiColors.Green,
        UiColors.Blue,
        UiColors.Red,
        UiColors.Cream,
    ];

    /// <summary>One fountain of confetti, which waits to be played.</summary>
    public static ParticleEmitter ConfettiBurst(this Widget parent, float y) =>
        StockEffects.Celebration(parent.Group("Confetti").At(0, y).Scaled(EffectScale).SceneObject).Waiting();

    /// <summary>Paper scraps that flutter down an area for as long as it is shown.</summary>
    public static Widget ConfettiShower(this Widget parent, float width, float height)
    {
        var area = parent.Group("Confetti", width, height);
        for (var i = 0; i < Scraps; i++)
            area.Sprite(i % 3 == 0 ? "circle" : "rounded", 18, i % 3 == 0 ? 18 : 32)
                .Set(scrap => scrap.BorderScale = 0.15f)
                .Tinted(Colors[i % Colors.Length])
                .Add(new Scrap { index = i, area = area.Size });
        return area;
    }

    /// <summary>Its path follows from its index, so that it draws on no random numbers of the game.</summary>
    private sealed class Scrap : Component
    {
        public int index;
        public Vector2 area;

        private Widget Widget => field ??= RequireComponent<Widget>();

        protected override void OnLateUpdate()
        {
            var time = Time.UnscaledNow + index;
            var fallen = (Spread(0.7549f) + time * float.Lerp(0.12f, 0.22f, Spread(0.5698f))) % 1;
            var x = (Spread(0.618f) - 0.5f) * area.X + 26 * MathF.Sin(time * 2);
            Transform.LocalPosition = new Vector3(x, (0.5f - fallen) * area.Y, 0);
            Transform.LocalEulerAngles = new Vector3(0, 0, time * (index % 2 == 0 ? 130 : -90));
            Transform.LocalScale = new Vector3(1, 0.65f + 0.35f * MathF.Sin(time * 7), 1);
            Widget.Alpha = Scalar.Clamp01(6 * Math.Min(fallen, 1 - fallen));
        }

        /// <summary>Steps of an irrational length spread the scraps evenly, and without a pattern.</summary>
        private float Spread(float step) => index * step % 1;
    }
}
