namespace Hexwork;

/// <summary>A frame-rate meter, smoothed so that it can be read.</summary>
public sealed class HxFpsCounter
{
    private const float Smoothing = 0.1f;

    private float _deltaTime;

    public float Fps { get; private set; }
    public float Ms => _deltaTime * 1000;
    public string FpsStr => Fps.ToString("0.0");
    public string MsStr => Ms.ToString("0.0");

    public void Update(float aDeltaTime)
    {
        _deltaTime += (aDeltaTime - _deltaTime) * Smoothing;
        Fps = 1 / _deltaTime;
    }
}
