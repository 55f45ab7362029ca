using System.Numerics;
using Quellora.Game.Data;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Ladder;

/// <summary>
/// The level ladder of the menu: a scrolled list of stages of five levels, the lowest at the bottom.
/// It grows by whole stages as levels are unlocked and opens near the highest unlocked level.
/// </summary>
public sealed class LevelItems : Component
{
    /// <summary>Height of one stage, canvas units; stage k sits this far above stage k − 1.</summary>
    public const float StageHeight = 2000f;
    /// <summary>Height of the centre of stage 0 above the bottom of the content.</summary>
    public const float FirstStageY = 1300f;
    /// <summary>Room below stage 0: the content is the stages' height plus this.</summary>
    public const float BottomMargin = 300f;
    /// <summary>
    /// Most stages the ladder holds (levels 1 to 5000). Only a damaged or hand-edited save unlocks more;
    /// the ladder then stops there instead of building stages without end.
    /// </summary>
    public const int MaxStages = 1000;

    /// <summary>The scrolled content; its height grows with the stages.</summary>
    public RectTransform? content;
    /// <summary>Where new stages are made (its origin is the bottom of the content).</summary>
    public Transform? stage_Content;
    /// <summary>The stage copied for every stage after the first.</summary>
    public GameObject? obj_StageTemplate;
    /// <summary>The stages shown, bottom first; stage 0 is built with the view.</summary>
    public List<LevelStageItem> stage_Items = new();
    /// <summary>The scroll view holding the content; taken from this object when not set.</summary>
    public ScrollRect? com_Scroll;
    /// <summary>Vertical scroll position last set (0 bottom, 1 top).</summary>
    public float scrollPos;
    /// <summary>Number of stages shown. Default: 1.</summary>
    public int stages = 1;
    /// <summary>Canvas units beyond the window's edges in which stages are kept switched on. Default: 600.</summary>
    public float stageMargin = 600f;

    /// <summary>Redraws every level button from the unlocked levels and collected rewards.</summary>
    public void Update_State()
    {
        int unlocks = DataMgr.Level_Unlocks;
        int stageOfUnlocked = (unlocks - 1) / 5;
        if (stageOfUnlocked >= MaxStages)
        {
            Engine.Log.Warning($"Level {unlocks} is unlocked; the ladder shows the first {MaxStages * 5} levels only.");
            stageOfUnlocked = MaxStages - 1;
        }
        bool grown = false;
        while (stageOfUnlocked >= stages && obj_StageTemplate != null && stage_Content != null)
        {
            var stage = GameObject.Scene.Instantiate(obj_StageTemplate, stage_Content.GameObject);
            var rect = stage.GetComponent<RectTransform>();
            var at = new Vector2(0f, stages * StageHeight + FirstStageY);
            if (rect != null) rect.AnchoredPosition = at; // the stage's anchor is the content's bottom: this is its local position
            else stage.Transform.LocalPosition = new Vector3(at, 0f);
            stage_Items.Add(stage.GetComponent<LevelStageItem>()!); // switched on below if it is near the window
            stages++;
            grown = true;
        }
        if (grown && content != null) content.SizeDelta = new Vector2(content.SizeDelta.X, ContentHeight(stages));

        com_Scroll ??= GetComponent<ScrollRect>();
        scrollPos = (float)unlocks / (stages * 5);
        if (com_Scroll != null) com_Scroll.NormalizedPosition = new Vector2(0f, scrollPos);

        for (int i = 0; i < stage_Items.Count; i++) stage_Items[i].Update_State(i);
        ShowNearStages();
        GameDebugSwitch.Log(Engine.Log, "共解锁更新：" + stages + "个关卡阶段");
    }

    protected override void LateUpdate() => ShowNearStages();

    /// <summary>
    /// Keeps only the stages in and near the window switched on, so a long ladder costs no more to draw
    /// and to touch than a short one; those out of sight stay in the ladder, hidden.
    /// </summary>
    private void ShowNearStages()
    {
        if (content == null || com_Scroll == null) return;
        // The stages stand at known heights above the content's bottom: which are near follows from where the content is.
        var view = com_Scroll.ViewRect.WorldRect;
        float bottom = content.WorldRect.YMin;
        float from = view.YMin - stageMargin - bottom, to = view.YMax + stageMargin - bottom;
        float first = (from - FirstStageY - StageHeight / 2f) / StageHeight;
        float last = (to - FirstStageY + StageHeight / 2f) / StageHeight;
        for (int i = 0; i < stage_Items.Count; i++)
        {
            bool near = i >= first && i <= last;
            var stage = stage_Items[i].GameObject;
            if (stage.ActiveSelf != near) stage.SetActive(near);
        }
    }

    /// <summary>Height of the content holding <paramref name="stageCount"/> stages.</summary>
    public static float ContentHeight(int stageCount) => stageCount * StageHeight + BottomMargin;
}
