namespace Quellora.Runtime.Audio.Synthesis;

/// <summary>The common shape of a sound effect: mono, played once, softened above 8 kHz.</summary>
public abstract class EffectRecipe : IClipRecipe
{
    public abstract float Duration { get; }
    public virtual int SampleRate => ClipSynthesizer.SampleRate;
    public virtual int Channels => 1;
    public virtual bool Loops => false;
    public abstract float Peak { get; }
    public virtual float LowPassHz => 8000f;
    public abstract void Paint(SampleCanvas canvas);
}
