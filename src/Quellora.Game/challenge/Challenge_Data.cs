namespace Quellora.Game.Challenge;

/// <summary>The days whose challenge was won, each as its "yyyy-MM-dd" text, without repeats, in the order won.</summary>
public sealed class Challenge_Data
{
    public List<string> datas = new();
}
