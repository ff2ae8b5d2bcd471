namespace Skulker.Content.Heroes;

/// <summary>The heroes. Their entries reach the game through the generator's recipes.</summary>
public static class HeroContent
{
    private const float IconZoom = 1.45f;

    private static readonly Vector3 RaisedGun = new(-105, 40, 0);

    public static void Register(ContentSet content)
    {
        foreach (var hero in HeroRoster.Sheets)
        {
            var (name, look) = (hero.SpriteName, hero.Style.Look);
            var portrait = Wardrobe.AddPortraits(name, look.Skins, root => Pose(look.Build(root, Detail.CloseUp)));
            SpriteLibrary.Register(portrait with { Name = name + "_icon", Zoom = IconZoom });
        }
    }

    /// <summary>No clip runs in a still, so a gun would hang at the floor.</summary>
    private static void Pose(CharacterRig rig)
    {
        if (rig.Figure.Aims.Right)
            rig.RightArm.LocalEulerAngles = RaisedGun;
        if (rig.Figure.Aims.Left)
            rig.LeftArm.LocalEulerAngles = RaisedGun with { Y = -2 * RaisedGun.Y };
    }
}
