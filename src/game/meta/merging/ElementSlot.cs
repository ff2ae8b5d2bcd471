namespace Skulker.Game.Meta.Merging;

/// <summary>The place of one element in the generator, with the marks for a new one and for one that costs an ad.</summary>
public sealed class ElementSlot : Component
{
    /// <summary>The home of the element's view.</summary>
    public required Transform container;

    /// <summary>Shown over an element that has never been merged.</summary>
    public SceneObject? newMark;

    /// <summary>Shown over an epic element.</summary>
    public SceneObject? adsMark;

    public void ShowNewMark() => Switch(newMark, nameof(newMark), true);

    public void HideNewMark() => Switch(newMark, nameof(newMark), false);

    public void ShowAdsMark() => Switch(adsMark, nameof(adsMark), true);

    public void HideAdsMark() => Switch(adsMark, nameof(adsMark), false);

    public void HideMarks()
    {
        HideNewMark();
        HideAdsMark();
    }

    protected override void OnCreate() => HideMarks();

    private static void Switch(SceneObject? mark, string name, bool active)
    {
        if (mark.Exists())
            mark.SetActive(active);
        else
            Log.Info($"{name} is null");
    }
}
