using Quellora.Game.Data;
using Quellora.Game.Host;
using Quellora.Game.Levels;
using Quellora.Game.Round;
using Quellora.Game.Sounds;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Ladder;

/// <summary>One level button of the ladder: its number, its look by progress, its box icon, and the tap that starts it.</summary>
public sealed class LevelItem : Component
{
    public const string ClipNormal = "LevelItem_Normal";
    public const string ClipHighlight = "LevelItem_Highlight";

    /// <summary>Current look. Default: NORMAL.</summary>
    public LEVEL_STATE state = LEVEL_STATE.NORMAL;

    public Button? button;
    /// <summary>The button face.</summary>
    public Image? img_Button;
    /// <summary>Faces (sprite keys) of the three looks.</summary>
    public string? img_Disabled, img_Normal, img_Highlight;
    public Text? text_Level;
    /// <summary>Decoration shown only on the level to play next.</summary>
    public GameObject? obj_Highlight;
    /// <summary>Box icon sprites: 0 box still to collect, 1 box collected.</summary>
    public string?[] img_Icons = new string?[2];
    /// <summary>The box icon, shown only on levels that carry a box reward.</summary>
    public Image? img_BoxReward;
    public UiAnimation? animation;
    /// <summary>The row of three small stars under the number, shown once the level has been rated.</summary>
    public GameObject? obj_Rating;
    /// <summary>The bright stars of that row, left to right; the first "best rating" of them are shown.</summary>
    public GameObject[] img_RatingStars = Array.Empty<GameObject>();

    /// <summary>The level number this button stands for. Default: 1.</summary>
    public int level_Index = 1;
    /// <summary>Whether this level carries a box reward.</summary>
    public bool level_Reward;

    /// <summary>Number colour on the locked and passed faces.</summary>
    public static readonly Color DarkNumber = Color.Black;
    /// <summary>Number colour on the face of the level to play next.</summary>
    public static readonly Color LightNumber = Color.White;

    protected override void Awake()
    {
        // Wired here rather than when the stage is built: each copy of the stage template taps its own buttons.
        button?.AddListener(Tap);
    }

    /// <summary>Binds the button to level number <paramref name="level"/> and refreshes its look from the progress.</summary>
    public void Update_State(int level)
    {
        level_Index = level;
        if (text_Level != null) text_Level.Value = level.ToString(System.Globalization.CultureInfo.InvariantCulture);

        int unlocks = DataMgr.Level_Unlocks;
        state = level > unlocks ? LEVEL_STATE.DISABLED : level < unlocks ? LEVEL_STATE.NORMAL : LEVEL_STATE.HIGHLIGHT;
        bool highlight = state == LEVEL_STATE.HIGHLIGHT;
        animation?.Play(highlight ? ClipHighlight : ClipNormal);
        if (img_Button != null)
            img_Button.Sprite = state switch
            {
                LEVEL_STATE.DISABLED => img_Disabled,
                LEVEL_STATE.NORMAL => img_Normal,
                _ => img_Highlight,
            };
        if (text_Level != null) text_Level.Color = highlight ? LightNumber : DarkNumber;
        if (button != null) button.Interactable = state != LEVEL_STATE.DISABLED;
        obj_Highlight?.SetActive(highlight);

        var levels = LevelMgr.Instance;
        Show_Rating(state == LEVEL_STATE.DISABLED ? 0 : levels.BestRating(level));
        level_Reward = level <= 19 ? levels.LevelRow(level)?.box_Reward ?? false : level % 5 == 0;
        if (img_BoxReward == null) return;
        img_BoxReward.GameObject.SetActive(level_Reward);
        if (level_Reward) img_BoxReward.Sprite = img_Icons[levels.RewardRevived(level) ? 1 : 0];
    }

    private void Show_Rating(int best)
    {
        obj_Rating?.SetActive(best > 0);
        for (int i = 0; i < img_RatingStars.Length; i++) img_RatingStars[i].SetActive(i < best);
    }

    /// <summary>Starts the level: reported to the host, made the current level and dealt behind the screen transition.</summary>
    public void Clicked()
    {
        Constant.instance?.changeState(HostScreen.LevelChosen);
        DataMgr.Level = level_Index;
        var game = GameMgr.Instance;
        game.mode = GAME_MODE.LEVEL;
        game.Game_Ready(true, false);
    }

    private void Tap()
    {
        SoundMgr.PlayOneShot(Clips.CLICK);
        Clicked();
    }
}
