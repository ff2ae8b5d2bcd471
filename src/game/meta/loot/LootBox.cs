namespace Skulker.Game.Meta.Loot;

/// <summary>What the chest is doing.</summary>
public enum LootBoxState
{
    Disappearing,
    Appearing,
    Opening,
    Closing,
}

/// <summary>The chest of the loot box screen. The end of each of its clips is reported as an event.</summary>
public sealed class LootBox : Component
{
    public const string AppearClip = "Box_Appear";
    public const string OpenClip = "Box_Open";
    public const string CloseClip = "Box_Hide";
    public const string DisappearClip = "Box_Disappear";

    public required ClipPlayer animationComponent;

    /// <summary>Holds the chest's meshes.</summary>
    public required Transform pivot;

    /// <summary>Receives the reward's model.</summary>
    public required Transform giftPivot;

    /// <summary>The effects, which the clips switch on.</summary>
    public required SceneObject fx,
        fx2;

    public required UiSprite sprShadow;

    /// <summary>What takes the box's colour.</summary>
    public MeshRenderer[] meshRenderers = [];

    /// <summary>The colours of the free box and of those that cost an ad.</summary>
    public Color freeColor,
        extraColor;

    public event ViewAction? EventBoxHide;
    public event ViewAction? EventBoxAppear;
    public event ViewAction? EventBoxOpen;

    public LootBoxState state { get; private set; }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void ShowModel(bool visible)
    {
        pivot.SceneObject.SetActive(visible);
        sprShadow.SceneObject.SetActive(visible);
    }

    public void Appear() => Play(LootBoxState.Appearing, AppearClip);

    public void Open() => Play(LootBoxState.Opening, OpenClip);

    public void Close() => Play(LootBoxState.Closing, CloseClip);

    public void Disappear() => Play(LootBoxState.Disappearing, DisappearClip);

    public void SetExtraColor(bool value)
    {
        foreach (var renderer in meshRenderers)
            renderer.Tint = value ? extraColor : freeColor;
    }

    public void OnEndAnimation()
    {
        switch (state)
        {
            case LootBoxState.Closing:
                EventBoxHide?.Invoke();
                break;
            case LootBoxState.Opening:
                EventBoxOpen?.Invoke();
                break;
            case LootBoxState.Appearing:
                EventBoxAppear?.Invoke();
                break;
            default:
                Log.Info("Animation without event invoking!");
                break;
        }
    }

    protected override void OnCreate()
    {
        fx.SetActive(false);
        fx2.SetActive(false);
    }

    private void Play(LootBoxState next, string clip)
    {
        state = next;
        animationComponent.Play(clip);
    }
}
