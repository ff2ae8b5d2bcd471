namespace Skulker.Content.Screens.Meta;

/// <summary>The screens between levels: menu, tabs, collection, heroes and pets.</summary>
public static class MetaScreens
{
    public static void Register(ContentSet content)
    {
        content.AddView(CollectionViews.Collection);
        content.AddView(CollectionViews.Picker);
        UpgradeViews.Register(content);
    }
}
