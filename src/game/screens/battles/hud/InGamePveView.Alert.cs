namespace Skulker.Game.Screens.Battles.Hud;

// The alert that points at the mission target while it is attacked.
public sealed partial class InGamePveView
{
    private const float AlertFollowSpeed = 4;

    /// <summary>The area whose edges bound the alert.</summary>
    public required Widget alertArea;

    /// <summary>The alert itself.</summary>
    public required Widget alertContainer;

    /// <summary>The arrow, whose up direction is turned toward the target.</summary>
    public required Widget arrowContainer;

    /// <summary>The target's health.</summary>
    public required UiSprite sprAlertHp;

    /// <summary>The alert's full size.</summary>
    public float alertScaleMultiplier = 1;

    /// <summary>Seconds from its first appearing until it starts to go.</summary>
    public float alertTime = 2;

    /// <summary>Seconds that it takes to come, and to go.</summary>
    public float appearTime = 0.25f;

    /// <summary>Its scale and alpha as it comes.</summary>
    public required Curve appearCurve;

    /// <summary>Added to the position given to <see cref="SetAlertPos"/>.</summary>
    public Vector3 offset;

    private float _maxHp;
    private float _alertTimer;
    private bool _alertAppear;
    private bool _alertVisible;
    private bool _alertDisappear;
    private bool _alertShown;

    public void ShowAlert()
    {
        if (_alertShown)
            return;

        _alertShown = _alertAppear = true;
        _alertDisappear = false;
        _alertTimer = 0;
        alertContainer.SceneObject.SetActive(true);
    }

    public void HideAlert(bool immediate)
    {
        _alertAppear = _alertVisible = false;
        _alertDisappear = !immediate;
        _alertTimer = appearTime;
        if (!immediate)
            return;

        _alertShown = false;
        alertContainer.SceneObject.SetActive(false);
    }

    public void SetMaxAlertHp(float maxHp) => _maxHp = maxHp;

    public void SetHp(float hp)
    {
        if (_maxHp != 0)
            sprAlertHp.FillAmount = hp / _maxHp;
    }

    public void SetAlertPos(Vector3 position) => alertContainer.Transform.LocalPosition = position + offset;

    /// <summary>Moves the alert toward the target, as far as the area's edge, and turns its arrow that way.</summary>
    public void UpdateAlertPositionAndRotation(Vector3 origin, Vector3 target)
    {
        var direction = new Vector2(target.X - origin.X, target.Y - origin.Y);
        var overshoot = Vector2.Abs(direction) / (alertArea.Size / 2);
        var nextPos = new Vector3(direction / Math.Max(1, Math.Max(overshoot.X, overshoot.Y)), 0);

        var alert = alertContainer.Transform;
        var share = _alertAppear ? 1 : Math.Clamp(Time.Delta * AlertFollowSpeed, 0, 1);
        alert.LocalPosition = Vector3.Lerp(alert.LocalPosition, nextPos, share);

        var turn = MathF.Atan2(-direction.X, direction.Y);
        arrowContainer.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn);
    }

    private void AnimateAlert()
    {
        if (_alertAppear)
        {
            _alertTimer += Time.Delta;
            DrawAlert();
            if (_alertTimer > appearTime)
                (_alertAppear, _alertVisible) = (false, true);
        }

        if (_alertVisible)
        {
            _alertTimer += Time.Delta;
            if (_alertTimer > alertTime)
                HideAlert(immediate: false);
        }

        if (_alertDisappear)
        {
            _alertTimer -= Time.Delta;
            DrawAlert();
            if (_alertTimer <= 0)
                HideAlert(immediate: true);
        }
    }

    private void DrawAlert()
    {
        var presence = appearCurve.Evaluate(_alertTimer / appearTime);
        alertContainer.Transform.LocalScale = new Vector3(presence * alertScaleMultiplier);
        alertContainer.Alpha = Math.Clamp(presence, 0, 1);
    }
}
