namespace Skulker.Content.Screens.Meta;

/// <summary>The collection, the battle's hero picker, and the pages of heroes and pets.</summary>
public static class MetaScreens
{
    public static void Register(ContentSet content)
    {
        content.AddView(CollectionViews.Collection);
        content.AddView(CollectionViews.Picker);
        UpgradeViews.Register(content);
    }
}
