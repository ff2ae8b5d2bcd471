using Skulker.Platform.Input;

namespace Skulker.Platform.Ui;

/// <summary>The screens' handle on the pointer: which touch is being handled.</summary>
public sealed class UiCamera : Component
{
    public static int CurrentTouchId => Pointer.CurrentId;
}
