namespace Quellora.Runtime.Audio.Synthesis;

/// <summary>
/// A sine that fades exponentially (or holds, with no decay), advanced by one complex multiplication
/// per sample instead of a sine and an exponential: the clips are made at start-up and must be quick.
/// </summary>
public struct DecayingSine
{
    private double _re, _im;
    private readonly double _stepRe, _stepIm;

    /// <param name="decay">Time constant of the fade in seconds; 0 or less holds the level.</param>
    /// <param name="phase">Starting phase in radians.</param>
    public DecayingSine(double hz, double decay, int sampleRate, double level = 1, double phase = 0)
    {
        double w = 2 * Math.PI * hz / sampleRate;
        double r = decay > 0 ? Math.Exp(-1 / (decay * sampleRate)) : 1;
        _stepRe = r * Math.Cos(w);
        _stepIm = r * Math.Sin(w);
        _re = level * Math.Cos(phase);
        _im = level * Math.Sin(phase);
    }

    public float Next()
    {
        double im = _im;
        double re = _re * _stepRe - _im * _stepIm;
        _im = _re * _stepIm + _im * _stepRe;
        _re = re;
        return (float)im;
    }
}
