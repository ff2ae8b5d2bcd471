using System.Diagnostics.CodeAnalysis;

namespace Skulker.Platform.Ui.Drawing;

/// <summary>A sprite name that is looked up, and if need be complained about, once.</summary>
internal struct SpriteRef
{
    private string? _name;
    private SpriteArt? _art;
    private bool _isResolved;

    [AllowNull]
    public string Name
    {
        readonly get => _name ?? "";
        set
        {
            _isResolved &= value == _name;
            _name = value;
        }
    }

    /// <summary>Takes a picture that need not be in the library.</summary>
    public void Set(SpriteArt? art) => (_name, _art, _isResolved) = (art?.Name, art, true);

    public SpriteArt? Resolve()
    {
        if (_isResolved)
            return _art;

        _isResolved = true;
        return _art = SpriteLibrary.FindToDraw(Name);
    }
}
