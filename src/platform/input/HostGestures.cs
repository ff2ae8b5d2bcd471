using Skulker.Platform.Collision;
using Skulker.Platform.Graphics;
using Skulker.Platform.Ui;

namespace Skulker.Platform.Input;

/// <summary>
/// A player's hands for a headless host. Each gesture posts real events and runs the frames that handle them. Points
/// are UI units from the centre of the screen.
/// </summary>
public static class HostGestures
{
    extension(HeadlessHost host)
    {
        public void Press(Vector2 point, int id = 0)
        {
            InputQueue.PointerDown(UiRoot.ToScreen(point), id);
            host.Step();
        }

        public void MoveTo(Vector2 point, int id = 0)
        {
            InputQueue.PointerMove(UiRoot.ToScreen(point), id);
            host.Step();
        }

        /// <summary>Lifts the pointer where it is.</summary>
        public void Release(int id = 0)
        {
            var held = Pointer.Touches.Where(touch => touch.Id == id).Select(touch => touch.Position);
            InputQueue.PointerUp(held.FirstOrDefault(Pointer.Position), id);
            host.Step();
        }

        public void Tap(Vector2 point)
        {
            host.Press(point);
            host.Release();
        }

        /// <summary>Taps where a widget is shown. Whatever lies on top there takes the tap, as it would a player's.</summary>
        public void Tap(Component widget) => host.Tap(CenterOf(widget));

        /// <summary>Taps the middle of something in the scene, where the main camera shows it.</summary>
        public void TapInScene(Component thing)
        {
            var camera = Camera.Main ?? throw new InvalidOperationException("There is no camera.");
            var seen = camera.WorldToViewportPoint(thing.RequireComponent<Collider>().Bounds.Center);
            host.Tap(UiRoot.Visible.Min + UiRoot.Visible.Size * new Vector2(seen.X, seen.Y));
        }

        /// <summary>Presses, moves at an even speed, and lets go.</summary>
        public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
        {
            var frames = Math.Max(Scalar.RoundToInt(seconds / host.FrameTime), 1);
            host.Press(from);
            for (var frame = 1; frame <= frames; frame++)
                host.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
            host.Release();
        }

        /// <summary>Holds a key for one frame.</summary>
        public void Press(Key key)
        {
            InputQueue.KeyDown(key);
            host.Step();
            InputQueue.KeyUp(key);
            host.Step();
        }

        public void Type(string text)
        {
            InputQueue.Text(text);
            host.Step();
        }

        public void SetFocus(bool hasFocus)
        {
            InputQueue.Focus(hasFocus);
            host.Step();
        }

        /// <summary>Whether a tap on a widget would reach it now: it is on screen and nothing lies on top.</summary>
        public bool CanTap(Component widget) =>
            widget.SceneObject.ActiveInHierarchy
            && UiRoot.Visible.Contains(CenterOf(widget))
            && InputRouter.Current.Pointers.WidgetAt(UiRoot.ToScreen(CenterOf(widget))) == widget.SceneObject;
    }

    private static Vector2 CenterOf(Component widget) => widget.RequireComponent<Widget>().ScreenRect.Center;
}
