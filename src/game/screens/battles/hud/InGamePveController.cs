/*
 * Drives the battle HUD for game code: it turns handles, world positions and text ids into what
 * the view needs, and most setters return the controller so that calls can be chained. AddRow or
 * RequestBar takes a row, whose handle is its index in the view's playerBars; sorting moves rows
 * on the screen but leaves handles valid. ReleaseBar makes a handle free to be given out again, so
 * callers must stop using it then.
 */
namespace Skulker.Game.Screens.Battles.Hud;

/// <summary>The HUD of a battle. A row is known by its handle, and a handle out of range is ignored.</summary>
public sealed partial class InGamePveController : WorldScreenController<InGamePveView>
{
    private const float HealthTolerance = 0.00001f;
    private const string MiniatureSuffix = "_icon";

    [Inject]
    public TextLoader TextLoader
    {
        get => Injected(field);
        set;
    }

    public override void Show()
    {
        AddHandlers();
        // Clears the alert's shown state too, so that the next ShowAlert is not ignored.
        View.HideAlert(immediate: true);
        View.Show();
    }

    public override void Hide()
    {
        RemoveHandlers();
        // Hiding at once runs the panel's pending hide callback now, which brings the emoji button
        // back without waiting for a clip.
        View.smilePanel.Hide(immediate: true);
        View.HideAlert(immediate: true);
        View.Hide();
    }

    /// <summary>Shows the first free row and answers its handle; -1 when all are in use.</summary>
    public int RequestBar() => View.RequestBar();

    /// <summary>Gives a newcomer to the battle a row, with full health and no stars.</summary>
    public void AddRow(Entity participant, string name, HeroData hero)
    {
        var (row, health) = (RequestBar(), participant.Get<CharacterHealthComponent>().maxHealth);
        // With all rows in use the handle is -1; the component still gets it, and the setters
        // below ignore it.
        participant.Set(new CharacterInGamePveBarComponent(row));
        // The maximum goes first because SetHealth judges blinking against it. In a reused row
        // with an old maximum of 400, a health of 80 would give 0.2, below the default 0.25, and
        // the row would count as low. The fill then climbs from 0, where RequestBar left it.
        SetBarMaxHealth(row, health).SetBarHealthValue(row, health);
        SetBarName(row, name).SetBarMiniature(row, hero.spriteName).SetBarStarsValue(row, 0);
    }

    /// <summary>Empties and frees a row, which sinks to the bottom.</summary>
    public InGamePveController ReleaseBar(int index)
    {
        View.ReleaseBar(index);
        return this;
    }

    /// <summary>Frees and hides every row.</summary>
    public InGamePveController ReleaseAllBars()
    {
        View.ReleaseAllBars();
        return this;
    }

    public InGamePveController SetBarHealthValue(int index, float value)
    {
        View.GetBar(index)?.SetHealth(value);
        return this;
    }

    public InGamePveController SetBarMaxHealth(int index, float maxHealth)
    {
        View.GetBar(index)?.MaxHealth = maxHealth;
        return this;
    }

    public InGamePveController SetBarStarsValue(int index, int value)
    {
        if (View.GetBar(index) is not { } bar)
            return this;

        bar.SetStars(value);
        // Stars decide the ranking, so a change here may send several rows gliding to new places.
        return SortBarsByStars();
    }

    public InGamePveController SetBarName(int index, string text)
    {
        View.GetBar(index)?.SetName(text);
        return this;
    }

    /// <summary>Takes the hero's own sprite name.</summary>
    public InGamePveController SetBarMiniature(int index, string value)
    {
        View.GetBar(index)?.SetHeroMiniature(value + MiniatureSuffix);
        return this;
    }

    /// <summary>
    /// Hiding only marks the row as free: it keeps its content and place until the next sort or
    /// request, unlike ReleaseBar, which empties and sorts.
    /// </summary>
    public InGamePveController SetBarVisibility(int index, bool visibility)
    {
        if (visibility)
            View.GetBar(index)?.Show();
        else
            View.GetBar(index)?.Hide();
        return this;
    }

    /// <summary>
    /// Changes only the drawing order, not the position; the next sort sets the depth again from
    /// the row's rank.
    /// </summary>
    public InGamePveController SetBarDepthByPlace(int index, int place)
    {
        View.GetBar(index)?.SetDepthByListPlace(place);
        return this;
    }

    /// <summary>
    /// Only permits blinking: the row must also have blink colours and health below its threshold,
    /// such as 20 of 100 against the default 0.25.
    /// </summary>
    public InGamePveController SetBarBlinking(int index, bool value)
    {
        View.GetBar(index)?.useBlinking = value;
        return this;
    }

    /// <summary>Sets whichever has changed, without sorting.</summary>
    public InGamePveController UpdateBar(int index, float health, int stars)
    {
        if (View.GetBar(index) is not { } bar)
            return this;

        // SetHealth restarts the fill animation on each call, so an unchanged value must not reach
        // it.
        if (Math.Abs(bar.Health - health) > HealthTolerance)
            bar.SetHealth(health);
        // SetStars may replay the star clip, hence the check. Call SortBarsByStars after a batch
        // of updates to rank the rows once.
        if (bar.Stars != stars)
            bar.SetStars(stars);
        return this;
    }

    public InGamePveController SortBarsByStars()
    {
        View.SortBarsByStars();
        return this;
    }

    public InGamePveController ShowWaveNumber(bool visible)
    {
        View.ShowWaveNumber(visible);
        return this;
    }

    public InGamePveController SetWaveNumber(int number)
    {
        View.SetWaveNumber(number, TextLoader.Get(TextId.Wave));
        return this;
    }

    /// <summary>
    /// Does not redraw the label, so call it before SetWaveNumber: a count of 5, then wave 2, reads
    /// 2/5. The count is 10 until set.
    /// </summary>
    public InGamePveController SetWavesCount(int number)
    {
        View.SetWavesCount(number);
        return this;
    }

    public InGamePveController ShowExitButton(bool visible)
    {
        View.btnLeaveGame.Active = visible;
        return this;
    }

    /// <summary>Starts the base alert, unless it is showing. It goes again by itself.</summary>
    public InGamePveController ShowAlert()
    {
        View.ShowAlert();
        return this;
    }

    /// <summary>
    /// Unless immediate, the alert shrinks away first, and ShowAlert is ignored until that ends.
    /// </summary>
    public InGamePveController HideAlert(bool immediate)
    {
        View.HideAlert(immediate);
        return this;
    }

    /// <summary>
    /// The fill changes only at the next SetHp, where 30 of 120 gives 0.25.
    /// </summary>
    public InGamePveController SetMaxAlertHp(float maxHp)
    {
        View.SetMaxAlertHp(maxHp);
        return this;
    }

    /// <summary>Sets the alert's health fill; ignored until there is a maximum.</summary>
    public InGamePveController SetHp(float hp)
    {
        View.SetHp(hp);
        return this;
    }

    public InGamePveController SetAlertWorldPos(Vector3 worldPos)
    {
        View.SetAlertPos(ConvertToUICoordinates(worldPos));
        return this;
    }

    /// <summary>
    /// The view works with the difference of the two points, so both must be in UI coordinates.
    /// With an area 200 wide, a target 300 to the right is held at 100, while one at 50 stays at
    /// 50.
    /// </summary>
    public InGamePveController UpdateAlertPositionAndRotation(Vector3 originWorldPos, Vector3 arrowWorldPos)
    {
        View.UpdateAlertPositionAndRotation(
            ConvertToUICoordinates(originWorldPos),
            ConvertToUICoordinates(arrowWorldPos)
        );
        return this;
    }

    /// <summary>
    /// Switches the panel off directly, so no hide clip or callback runs.
    /// </summary>
    protected override void OnAdded() => View.smilePanel.Active = false;

    protected override void Subscribe()
    {
        View.smilePanel.EventSmileClicked += OnEventSmileClicked;
        View.btnSmile.EventClick += OnSmileButtonClick;
        View.btnLeaveGame.EventClick += OnLeaveClick;
    }

    protected override void Unsubscribe()
    {
        View.smilePanel.EventSmileClicked -= OnEventSmileClicked;
        View.btnSmile.EventClick -= OnSmileButtonClick;
        View.btnLeaveGame.EventClick -= OnLeaveClick;
    }

    private static void OnLeaveClick() => Menu.Screen<DialogController>().Show();
}
