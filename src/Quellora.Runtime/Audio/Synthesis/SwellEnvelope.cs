namespace Quellora.Runtime.Audio.Synthesis;

/// <summary>
/// A held note's loudness, sample by sample: a raised-cosine rise over the attack, full level until the
/// note is let go, then an exponential fade. Incremental, so a long pad costs one multiply per sample.
/// </summary>
public struct SwellEnvelope
{
    private readonly int _attackFrames;
    private readonly int _holdFrames;
    private readonly float _releaseStep;
    private float _release;
    private int _frame;

    public SwellEnvelope(float attack, float hold, float release, int sampleRate)
    {
        _attackFrames = Math.Max(1, (int)(attack * sampleRate));
        _holdFrames = (int)(hold * sampleRate);
        _releaseStep = MathF.Exp(-1f / (release * sampleRate));
        _release = 1f;
        _frame = 0;
    }

    public float Next()
    {
        int n = _frame++;
        float level = n < _attackFrames ? Envelope.Rise((float)n / _attackFrames) : 1f;
        if (n > _holdFrames) level *= _release *= _releaseStep;
        return level;
    }
}
