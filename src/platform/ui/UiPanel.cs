namespace Skulker.Platform.Ui;

/// <summary>A widget whose contents are ordered among themselves and then drawn as one, at the panel's depth.</summary>
public class UiPanel : Widget
{
    /// <summary>Whether what lies outside its rectangle is neither drawn nor hit.</summary>
    public bool Clips { get; set; }

    /// <summary>
    /// Whether its depth counts among the views, wherever it lies in the tree: a part of one view can then show above
    /// another view.
    /// </summary>
    public bool SortsAmongViews { get; set; }
}
