/*
 * Shows the alarm on one lamp and registers it as an entity component, through which AlarmSystem
 * finds it. The system calls ActivateAndUpdate with shared pulse values on each frame of a flash,
 * then Deactivate when it ends. The first update after darkness also switches the glow and flares
 * on.
 */
namespace Skulker.Game.World.Alarms;

public record struct LevelAlarmComponent(AlarmActor alarmActor, int roomIndex);

/// <summary>An alarm lamp. Its renderers are authored with the tints that they have while it is dark.</summary>
public sealed class AlarmActor : Actor
{
    private const float DimFlareScale = 0.25f;

    /// <summary>Spun about its z axis and scaled while the lamp flashes.</summary>
    public required Transform flaresContainer;

    public required SceneObject glowSphere;

    /// <summary>Its blend weight is the size of the glow.</summary>
    public required MorphRenderer glowRenderer;

    public required MeshRenderer lampRenderer;
    /// <summary>
    /// Both dark colours are overwritten from the renderers' tints on the first frame, so values
    /// set here beforehand are lost.
    /// </summary>
    public Color disabledColor;
    public Color disabledLampColor;

    private bool _active;

    public override void ExpandEntity() => entity.Set(new LevelAlarmComponent(this, Room.IndexOf(this)));

    public void ActivateAndUpdate(AlarmProperties properties)
    {
        if (!_active)
            Light();

        ChangeColor(glowRenderer, properties.glowColor);
        ChangeColor(lampRenderer, properties.lightColor);
        glowRenderer.BlendWeight = properties.glowSize;
        // The angle is one frame's turn and adds up: at 300 degrees a second, a 0.02 s frame turns
        // the flares by 6.
        flaresContainer.Rotate(new Vector3(0, 0, properties.angle));
        // Glow sizes of 0, 50 and 100 give scales of 0.25, 0.75 and 1.25, so the flares never
        // shrink to nothing.
        flaresContainer.LocalScale = new Vector3(properties.glowSize / AlarmCenter.FullGlow + DimFlareScale);
    }

    public void Deactivate()
    {
        ChangeColor(glowRenderer, disabledColor);
        ChangeColor(lampRenderer, disabledLampColor);
        glowSphere.SetActive(false);
        flaresContainer.SceneObject.SetActive(false);
        _active = false;
    }

    protected override void OnFirstFrame()
    {
        (disabledLampColor, disabledColor) = (lampRenderer.Tint, glowRenderer.Tint);
        // Must follow the reading of the tints, because it paints the renderers with the stored
        // colours.
        Deactivate();
    }

    private static void ChangeColor(Renderer renderer, Color color) => renderer.Tint = color;

    private void Light()
    {
        glowSphere.Transform.LocalScale = flaresContainer.LocalScale = Vector3.One;
        glowSphere.SetActive(true);
        flaresContainer.SceneObject.SetActive(true);
        _active = true;
    }
}
