using Skulker.Platform.Input;

namespace Skulker.Platform.Ui;

/// <summary>The screens' handle on the pointer: what it is over, and which touch is being handled.</summary>
public sealed class UiCamera : Component
{
    /// <summary>The widget, or else the 3D object, under the pointer.</summary>
    public static SceneObject? HoveredObject => Pointer.Hovered;

    public static int CurrentTouchId => Pointer.CurrentId;
}
