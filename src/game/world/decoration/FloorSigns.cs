using System.Globalization;

namespace Skulker.Game.World.Decoration;

/// <summary>Fills in each room's sign with what lies beyond it. It goes on the level's root.</summary>
public sealed class FloorCustomizer : Component
{
    protected override void OnFirstFrame()
    {
        if (GetComponent<LevelActor>() == null)
        {
            Log.Error("Floor Customizer have to place with Level Actor");
            return;
        }

        var rooms = GetComponentsInChildren<Room>().Order(new RoomComparer()).ToArray();
        for (var i = 0; i < rooms.Length; i++)
        {
            if (rooms[i].GetComponentInChildren<FloorNumber>() is not { } sign)
                continue;

            if (i == rooms.Length - 1)
                sign.SetExitFloor();
            else if (i == rooms.Length - 2 && rooms[^1].GetComponentInChildren<BossSpawnPointActor>() != null)
                sign.SetBossFloor(true);
            else
                sign.SetFloor(rooms[i].roomIndex + 1);
        }
    }
}

/// <summary>A sign that shows the number of the next floor, the boss ahead, or the way out.</summary>
public sealed class FloorNumber : Component
{
    public required WorldText floorText;
    public required SceneObject bossIcon;
    public required SceneObject exitIcon;
    public required SpriteRenderer arrowSpriteRenderer;

    /// <summary>The arrow on the way to another floor.</summary>
    public Color okColor = new(0.21f, 1, 0.28f);

    /// <summary>The arrow at the exit.</summary>
    public Color dangerColor = new(1, 0.41f, 0.21f);

    public void SetFloor(int value)
    {
        floorText.Text = value.ToString(CultureInfo.InvariantCulture);
        arrowSpriteRenderer.Color = okColor;
    }

    public void SetBossFloor(bool value)
    {
        floorText.SceneObject.SetActive(!value);
        bossIcon.SetActive(value);
        arrowSpriteRenderer.Color = okColor;
    }

    public void SetExitFloor()
    {
        floorText.SceneObject.SetActive(false);
        bossIcon.SetActive(false);
        exitIcon.SetActive(true);
        arrowSpriteRenderer.Color = dangerColor;
    }
}
