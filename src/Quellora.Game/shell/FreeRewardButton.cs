using System.Numerics;
using Quellora.Game.Art;
using Quellora.Game.Languages;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Shell;

/// <summary>
/// A button paid for with one of the day's free rewards: its label says what it gives and how many
/// free rewards are left today, and its face turns grey when none is left. It still answers a click
/// then, so the player hears why nothing came of it.
/// </summary>
public sealed class FreeRewardButton : Component
{
    /// <summary>What the button gives, with "{0}" where the rewards left go.</summary>
    public TextId words;

    public Text? label;
    public Image? face;
    public Image? icon;

    private string? _liveSprite;
    private static readonly Color SpentIcon = new(0.72f, 0.72f, 0.72f, 0.85f);

    /// <summary>
    /// Makes <paramref name="button"/> (built with a "Label" child) tell of its reward. A button built
    /// without the free-reward badge ("img_Free", or an action button's "img_Icon") gets it at the left
    /// of its face, the label beside it.
    /// </summary>
    public static FreeRewardButton Dress(GameObject button, TextId words)
    {
        var dressed = button.AddComponent<FreeRewardButton>();
        dressed.words = words;
        dressed.label = button.FindChild("Label")?.GetComponent<Text>();
        dressed.face = button.GetComponent<Image>();
        dressed._liveSprite = dressed.face?.Sprite;
        dressed.icon = (button.FindDeep(IconName) ?? button.FindChild("img_Icon"))?.GetComponent<Image>() ?? AddBadge(button, dressed.label);
        dressed.Refresh();
        return dressed;
    }

    /// <summary>Name of the free-reward badge on a button.</summary>
    public const string IconName = "img_Free";

    private static Image? AddBadge(GameObject button, Text? label)
    {
        if (button.GetComponent<RectTransform>() is not { } rect) return null;
        var size = rect.Size;
        float side = size.Y * 0.56f;
        var at = new Vector2(-size.X * 0.5f + 20f + side * 0.5f, 4f);
        var badge = HudWidgets.Icon(button, IconName, SpriteKeys.BadgeFree, new Vector2(side, side), at);
        if (label != null)
        {
            float left = at.X + side * 0.5f + 6f, right = size.X * 0.5f - 18f;
            label.RectTransform.SizeDelta = new Vector2(right - left, label.RectTransform.SizeDelta.Y);
            label.RectTransform.AnchoredPosition = new Vector2((left + right) * 0.5f, label.RectTransform.AnchoredPosition.Y);
        }
        return badge;
    }

    /// <summary>Free rewards left today in this button's game.</summary>
    public int Left => GameContext.Of(Engine).FreeRewards.Left;

    protected override void OnEnable()
    {
        GameContext.Of(Engine).FreeRewards.Changed += Refresh;
        GameContext.Of(Engine).LanguageChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        GameContext.Of(Engine).FreeRewards.Changed -= Refresh;
        GameContext.Of(Engine).LanguageChanged -= Refresh;
    }

    /// <summary>Writes the label with today's count and greys the face when none is left.</summary>
    public void Refresh()
    {
        int left = Left;
        if (label != null) label.Value = GameTexts.Get(words, left);
        if (face != null && _liveSprite != null) face.Sprite = left > 0 ? _liveSprite : PopupKit.Grey;
        if (icon != null) icon.Color = left > 0 ? Color.White : SpentIcon;
    }
}
