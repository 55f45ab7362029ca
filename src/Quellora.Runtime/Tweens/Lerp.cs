namespace Quellora.Runtime.Tweens;

/// <summary>Unclamped blends, so overshooting curves such as <see cref="Ease.OutBack"/> go past the end.</summary>
public static class Lerp
{
    public static float Float(float a, float b, float t) => a + (b - a) * t;
}
