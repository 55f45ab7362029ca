using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Props;

/// <summary>References of one prop: its heads-up button and its page in the prop popup.</summary>
public sealed class Game_Prop
{
    /// <summary>Label; nothing reads it.</summary>
    public string name = "";
    /// <summary>The prop's stock on its heads-up button.</summary>
    public Text? text_Count;
    /// <summary>This prop's page inside the prop popup.</summary>
    public GameObject? obj_Content;
    /// <summary>The page's button that earns the prop by a video.</summary>
    public GameObject? obj_Get;
    /// <summary>The page's button that uses the prop.</summary>
    public GameObject? obj_Use;
    /// <summary>Sprite key of the prop's icon, also the one that flies when it is used.</summary>
    public string? icon_Prop;
    /// <summary>Where the flying icon ends (the heads-up button).</summary>
    public Transform? trans_Target;
}
