namespace Skulker.Platform.Input;

/// <summary>
/// While enabled, keeps all input for the widgets under its object: held pointers get their release, and the game sees
/// no key, pointer or tap.
/// </summary>
public sealed class ModalInput : Component
{
    protected override void OnEnable() => InputRouter.Current.BeginModal(this);

    protected override void OnDisable() => InputRouter.Current.EndModal(this);
}
