namespace Quellora.Game.Data;

/// <summary>
/// The player's saved progress and settings under the names the rest of the game knows them by; each
/// reads and writes one value of the running game's <see cref="PlayerValues"/>, which announce their changes.
/// </summary>
public static class DataMgr
{
    /// <summary>The value objects behind these names, for a view that follows them.</summary>
    public static PlayerValues Values => GameContext.Current.Data;

    /// <summary>Phase of the round in play: 0 the tutorial phase, 1 ordinary play. Not stored.</summary>
    public static int Level_Lv { get => GameContext.Current.Round.Level_Lv; set => GameContext.Current.Round.Level_Lv = value; }

    public static int Prop1_Count { get => Values.Props[0].Value; set => Values.Props[0].Value = value; }
    public static int Prop2_Count { get => Values.Props[1].Value; set => Values.Props[1].Value = value; }
    public static int Prop3_Count { get => Values.Props[2].Value; set => Values.Props[2].Value = value; }
    public static int Prop4_Count { get => Values.Props[3].Value; set => Values.Props[3].Value = value; }

    public static bool GameGuide_1 { get => Values.Guide.IsPending(1); set => Values.Guide.Set(1, value); }
    public static bool GameGuide_2 { get => Values.Guide.IsPending(2); set => Values.Guide.Set(2, value); }
    public static bool GameGuide_3 { get => Values.Guide.IsPending(3); set => Values.Guide.Set(3, value); }
    public static bool GameGuide_4 { get => Values.Guide.IsPending(4); set => Values.Guide.Set(4, value); }
    public static bool GameGuide_5 { get => Values.Guide.IsPending(5); set => Values.Guide.Set(5, value); }

    public static bool Music { get => Values.Music.Value; set => Values.Music.Value = value; }
    public static bool Sound { get => Values.Sound.Value; set => Values.Sound.Value = value; }
    public static bool Vibration { get => Values.Vibration.Value; set => Values.Vibration.Value = value; }
    public static bool GiftReceived { get => Values.GiftReceived.Value; set => Values.GiftReceived.Value = value; }
    public static int TotalStars { get => Values.TotalStars.Value; set => Values.TotalStars.Value = value; }
    public static int Level_Unlocks { get => Values.Level_Unlocks.Value; set => Values.Level_Unlocks.Value = value; }
    public static int Level { get => Values.Level.Value; set => Values.Level.Value = value; }
    public static int Rewarded_Count { get => Values.Rewarded_Count.Value; set => Values.Rewarded_Count.Value = value; }
    public static int Completed_Count { get => Values.Completed_Count.Value; set => Values.Completed_Count.Value = value; }
    public static int Game_Stars { get => Values.Game_Stars.Value; set => Values.Game_Stars.Value = value; }
}
