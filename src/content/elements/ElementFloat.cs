namespace Skulker.Content.Elements;

/// <summary>Keeps an element alive: it pops in, floats and sways, leans toward the pointer, and sags while greyed out.</summary>
internal sealed class ElementFloat : Component, IHoverHandler
{
    private const float PopSeconds = 0.45f;
    private const float BobHeight = 0.014f;
    private const float SwayDegrees = 20;
    private const float HoverScale = 1.15f;
    private const float GreyScale = 0.78f;
    private const float Responsiveness = 14;

    public required GeneratorItemView view;

    /// <summary>What is moved; the view's own transform belongs to its hops.</summary>
    public required Transform body;

    /// <summary>Keeps neighbours out of step.</summary>
    public float phase;

    private Vector3 _rest;
    private float _pop;
    private float _scale = 1;
    private float _liveliness = 1;
    private bool _isHovered;

    void IHoverHandler.OnHover(bool isOver) => _isHovered = isOver;

    protected override void OnCreate()
    {
        _rest = body.LocalPosition;
        body.LocalScale = Vector3.Zero;
        Tween.To(() => _pop, pop => _pop = pop, 1f, PopSeconds).WithEase(Ease.OutBack).BoundTo(this);
    }

    protected override void OnUpdate()
    {
        var share = MathF.Min(Responsiveness * Time.Delta, 1);
        var scale =
            !view.canSelect ? GreyScale
            : _isHovered ? HoverScale
            : 1;
        _scale = float.Lerp(_scale, scale, share);
        _liveliness = float.Lerp(_liveliness, view.canSelect ? 1 : 0, share);

        var beat = Time.Now + phase * MathF.Tau;
        body.LocalScale = new Vector3(_scale * _pop);
        body.LocalPosition = _rest + Vector3.Up * BobHeight * (_liveliness * (MathF.Sin(beat * 2.4f) + 3) - 3);
        body.LocalEulerAngles = new Vector3(0, SwayDegrees * _liveliness * MathF.Sin(beat * 1.3f), 0);
    }
}
