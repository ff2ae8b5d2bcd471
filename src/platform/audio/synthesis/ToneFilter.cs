/*
 * Filters a signal one sample per Pass; Tune replaces the coefficients but keeps both states, so
 * the cutoff can move mid-signal.
 */
namespace Skulker.Platform.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff moves.</summary>
internal struct ToneFilter
{
    private FilterBand _band;
    private float _gain;
    private float _damping;
    private float _scale;
    private float _middleState;
    private float _lowState;

    public void Tune(FilterBand band, float cutoff, float resonance)
    {
        _band = band;
        // Cutoff must stay below half the sample rate, where the tangent blows up; at a quarter
        // the gain is 1.
        _gain = MathF.Tan(MathF.PI * cutoff / AudioMixer.SampleRate);
        _damping = 1 / resonance;
        _scale = 1 / (1 + _gain * (_gain + _damping));
    }

    public float Pass(float sample)
    {
        if (_band == FilterBand.All)
            return sample;

        // Solves high = sample - _damping * middle - low in one go, although middle and low
        // themselves depend on high.
        float high = (sample - (_damping + _gain) * _middleState - _lowState) * _scale;
        float middle = _gain * high + _middleState;
        float low = _gain * middle + _lowState;
        _middleState = middle + _gain * high;
        _lowState = low + _gain * middle;
        return _band switch
        {
            FilterBand.Low => low,
            FilterBand.Middle => middle,
            _ => high,
        };
    }
}
