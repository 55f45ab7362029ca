/*
 * Covers LevelMgr's two jobs: remembering which reward boxes were collected, as JSON under
 * RewardKey in the store, and finding rows, layouts and box flags by level number. A RulesHost
 * supplies the engine and the store, and adding the manager to it loads the record, so a test that
 * needs a stored value writes it before that call.
 */
using Quellora.Game.Data;
using Quellora.Game.Levels;
using Quellora.Game.Tests.Support;
using Quellora.Testing;

namespace Quellora.Game.Tests.Core;

public class LevelMgrTests
{
    [Fact]
    public void A_fresh_install_has_no_collected_box_and_writes_nothing()
    {
        using var host = new RulesHost();
        var mgr = host.Add<LevelMgr>();
        Assert.Same(mgr, LevelMgr.Instance);
        Assert.Empty(mgr.Rewards.datas);
        Assert.False(mgr.RewardRevived(5));
        // Loading must not write: a record appears in the store only after a box is collected or a
        // bad record is replaced.
        Assert.False(host.Engine.Store.HasKey(LevelMgr.RewardKey));
        Assert.True(host.Engine.Log.Contains("关卡奖励数据加载完成：{\"datas\":[]}"));
        Assert.True(host.Engine.Log.Contains("特殊关卡点位数据加载完成"));
        Assert.Equal(19, mgr.levels.Count);
        Assert.True(mgr.matching_Data.types.Count >= mgr.matching_Levels.Count);
    }

    [Fact]
    public void A_collected_box_is_written_once_and_read_back_after_a_relaunch()
    {
        using var data = new TempDirectory();
        // Both hosts use the same directory, and the first is disposed before the second opens it,
        // which stands for closing and relaunching the game.
        using (var host = new RulesHost(dataDirectory: data.Path))
        {
            var mgr = host.Add<LevelMgr>();
            mgr.AddRewardDate(5);
            mgr.AddRewardDate(5);
            mgr.AddRewardDate(10);
            Assert.Equal("{\"datas\":[5,10]}", host.Engine.Store.GetString(LevelMgr.RewardKey));
        }
        using (var host = new RulesHost(dataDirectory: data.Path))
        {
            var mgr = host.Add<LevelMgr>();
            Assert.Equal(new[] { 5, 10 }, mgr.Rewards.datas);
            Assert.True(mgr.RewardRevived(5));
            Assert.False(mgr.RewardRevived(15));
        }
    }

    [Fact]
    public void An_empty_stored_list_answers_false_for_every_level()
    {
        using var host = new RulesHost();
        host.Engine.Store.SetString(LevelMgr.RewardKey, "{\"datas\":[]}");
        var mgr = host.Add<LevelMgr>();
        Assert.All(Enumerable.Range(-1, 60), level => Assert.False(mgr.RewardRevived(level)));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("{\"datas\":null}")]
    [InlineData("[5,10]")]
    [InlineData("{\"datas\":[\"five\"]}")]
    [InlineData("{\"datas\":[5,")]
    public void An_unreadable_stored_record_is_kept_aside_and_a_fresh_one_used(string stored)
    {
        using var host = new RulesHost();
        host.Engine.Store.SetString(LevelMgr.RewardKey, stored);
        var mgr = host.Add<LevelMgr>();

        // The bad text moves to the backup key unchanged and is logged once, while a fresh empty
        // record takes its place under RewardKey, unlike on a fresh install, where nothing is
        // written.
        const string backup = LevelMgr.RewardKey + StoredValues.DamagedSuffix;
        Assert.Empty(mgr.Rewards.datas);
        Assert.Equal(stored, host.Engine.Store.GetString(backup));
        Assert.Equal(1, host.LogCount(backup));
        Assert.Equal("{\"datas\":[]}", host.Engine.Store.GetString(LevelMgr.RewardKey));

        mgr.AddRewardDate(15);
        Assert.Equal("{\"datas\":[15]}", host.Engine.Store.GetString(LevelMgr.RewardKey));
        Assert.Equal(stored, host.Engine.Store.GetString(backup));
    }

    /// <summary>
    /// The cases fit (level / 5 - 1) % rows. Level 35 with 4 rows gives 6 % 4 = 2, and level 25
    /// with 5 rows gives 4 % 5 = 4.
    /// </summary>
    [Theory]
    [InlineData(4, 35, 2)]
    [InlineData(4, 20, 3)]
    [InlineData(4, 25, 0)]
    [InlineData(5, 20, 3)]
    [InlineData(5, 25, 4)]
    [InlineData(5, 30, 0)]
    [InlineData(5, 35, 1)]
    [InlineData(1, 95, 0)]
    [InlineData(3, 500, 0)]
    public void A_late_special_level_takes_its_row_modulo_the_table(int rows, int level, int row)
    {
        using var host = new RulesHost();
        var mgr = host.Add<LevelMgr>();
        // Bare named rows are enough, since only the size of the table decides the answer.
        mgr.matching_Levels = Enumerable.Range(0, rows).Select(i => new Matching_Level { name = $"row {i}" }).ToList();
        Assert.Equal(row, mgr.MatchingRowOf(level));
    }

    [Fact]
    public void Rows_layouts_and_box_flags_are_looked_up_by_level_number()
    {
        using var host = new RulesHost();
        var mgr = host.Add<LevelMgr>();
        // Level numbers start at 1 and the list at 0, so level 19 is the last of the 19 rows, and
        // 0 and 20 give null. Layout takes a plain index starting at 0.
        Assert.Same(mgr.levels[0], mgr.LevelRow(1));
        Assert.Same(mgr.levels[18], mgr.LevelRow(19));
        Assert.Null(mgr.LevelRow(0));
        Assert.Null(mgr.LevelRow(20));
        Assert.Same(mgr.matching_Data.types[2], mgr.Layout(2));
        Assert.Null(mgr.Layout(-1));
        Assert.Null(mgr.Layout(mgr.matching_Data.types.Count));
        Assert.Equal(mgr.levels[4].box_Reward, mgr.HasBoxReward(5));
        // From level 20 on there is no row to read the flag from; the answers fit a box on every
        // fifth level.
        Assert.True(mgr.HasBoxReward(20));
        Assert.False(mgr.HasBoxReward(21));
        Assert.True(mgr.HasBoxReward(35));
    }
}
