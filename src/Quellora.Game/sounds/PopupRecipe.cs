using Quellora.Runtime.Audio.Synthesis;

namespace Quellora.Game.Sounds;

/// <summary>A round "bloop" rising a fourth, topped by a light bell: a panel appearing.</summary>
public sealed class PopupRecipe : EffectRecipe
{
    public override float Duration => 0.55f;
    public override float Peak => 0.55f;

    public override void Paint(SampleCanvas canvas)
    {
        new MellowVoice { Attack = 0.01f, Release = 0.07f }
            .Slide(canvas, 0f, 0.12f, Pitch.Hz(Pitch.G4), Pitch.Hz(Pitch.C5), 0.08f, 0.8f);
        new BellVoice { Decay = 0.14f, Brightness = 0.6f }.Strike(canvas, 0.06f, Pitch.G5, 0.35f);
    }
}
