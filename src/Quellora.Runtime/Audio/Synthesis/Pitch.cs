namespace Quellora.Runtime.Audio.Synthesis;

/// <summary>Note numbers (60 = middle C, 69 = A at 440 Hz) and the notes of the C major pentatonic scale the sounds are written in.</summary>
public static class Pitch
{
    public const int C3 = 48, D3 = 50, A3 = 57;
    public const int C4 = 60, D4 = 62, E4 = 64, F4 = 65, G4 = 67, A4 = 69;
    public const int C5 = 72, D5 = 74, E5 = 76, G5 = 79, A5 = 81;
    public const int C6 = 84, D6 = 86, E6 = 88, G6 = 91, A6 = 93;
    public const int C7 = 96, D7 = 98, E7 = 100, G7 = 103;
    public const int A2 = 45, F2 = 41, G2 = 43;

    public static float Hz(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);
}
