using Quellora.Game.Data;
using Quellora.Game.Languages;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Ranking;

/// <summary>
/// The ranking by total stars. There is no server: the player's rank follows from the stars by a fixed
/// formula, and the rows around it are rivals with names from a built-in pool and stars a few apart.
/// Rebuilt when the game starts and on every write of the total.
/// </summary>
public sealed class RankMgr : Component
{
    /// <summary>Rank of a player without stars, the last row of the list.</summary>
    public const int UnrankedPlace = 9999;

    /// <summary>Stars from which the player is first: each ten stars fewer is one place further down.</summary>
    public const int TopStars = 99999;

    /// <summary>At most this many rivals are shown above the player.</summary>
    public const int RivalsAbove = 3;

    /// <summary>The one RankMgr of the game scene, set when its object is created.</summary>
    public static RankMgr Instance => GameContext.Current.RankMgr;

    /// <summary>Row backgrounds: entry 0 for rivals, entry 1 for the player's row. Set with the scene.</summary>
    public Color[] colors = { Color.White, Color.White };

    /// <summary>The row widgets, top first; the list has as many rows. Set with the scene.</summary>
    public RankItem[] items = Array.Empty<RankItem>();

    /// <summary>The names rivals are drawn from; it must hold at least one fewer than there are rows.</summary>
    public IReadOnlyList<string> names = RankNames.Pool;

    /// <summary>The rows computed last, top first.</summary>
    public List<RankInfo> list_Rank = new();

    /// <summary>Names already given in the current list.</summary>
    public List<string> list_Name = new();

    /// <summary>The star total the list was built for.</summary>
    public int lastStars;

    protected override void Awake()
    {
        var context = GameContext.Of(Engine);
        context.RankMgr = this;
        context.Data.TotalStars.Changed += Set_RankList;
        // The same rivals, named in the new language.
        context.LanguageChanged += Set_RankItems;
    }

    protected override void Start() => Set_RankList();

    /// <summary>Rebuilds the rows from the total stars, with fresh rivals, and shows them.</summary>
    public void Set_RankList()
    {
        int stars = DataMgr.TotalStars;
        int rows = items.Length;
        lastStars = stars;
        list_Rank.Clear();
        list_Name.Clear();

        if (stars <= 0)
        {
            for (int i = 0; i < rows; i++)
            {
                bool player = i == rows - 1;
                list_Rank.Add(new RankInfo
                {
                    player = player,
                    rank = UnrankedPlace + 1 - rows + i,
                    name = player ? GameTexts.Get(TextId.RankMe) : Get_RandomName(),
                    stars = 0,
                });
            }
        }
        else
        {
            int below = Math.Clamp((TopStars - stars) / 10, 0, UnrankedPlace);
            int playerRow = Math.Clamp(below + 1, 1, RivalsAbove + 1);
            for (int i = 1; i < playerRow; i++)
                list_Rank.Add(new RankInfo { rank = below + 1 - playerRow + i, name = Get_RandomName(), stars = Get_RandomStars(stars, i - playerRow) });
            list_Rank.Add(new RankInfo { player = true, rank = below + 1, name = GameTexts.Get(TextId.RankMe), stars = stars });
            for (int gap = 1; gap <= rows - playerRow; gap++)
                list_Rank.Add(new RankInfo { rank = below + 1 + gap, name = Get_RandomName(), stars = Get_RandomStars(stars, gap) });
        }
        Set_RankItems();
    }

    /// <summary>Pushes the computed rows into the widgets.</summary>
    public void Set_RankItems()
    {
        for (int i = 0; i < list_Rank.Count && i < items.Length; i++)
        {
            var info = list_Rank[i];
            string shown = info.player ? GameTexts.Get(TextId.RankMe) : RankNames.Shown(info.name, GameTexts.English);
            items[i].Init(colors[info.player ? 1 : 0], info.rank, shown, info.stars);
            items[i].Set_Player(info.player);
        }
    }

    /// <summary>A pool name not yet given in the current list.</summary>
    public string Get_RandomName()
    {
        if (list_Name.Count >= names.Count) throw new InvalidOperationException("The ranking has more rivals than the name pool has names.");
        string name;
        do name = names[Engine.Random.Range(0, names.Count)];
        while (list_Name.Contains(name));
        list_Name.Add(name);
        return name;
    }

    /// <summary>
    /// A rival's stars <paramref name="gap"/> rows below the player (above when negative): 1 to 3 apart
    /// next to the player, 4 to 6 one row further, and so on.
    /// </summary>
    public int Get_RandomStars(int stars, int gap)
    {
        int a = Math.Abs(gap);
        int d = Engine.Random.Range(3 * a - 2, 3 * a + 1);
        return gap < 0 ? stars + d : stars - d;
    }

}
