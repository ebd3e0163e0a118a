/*
 * Follows the character's animation by recording its clips while a level is played, then compares
 * the sequence with the expected names. RecordClips returns a list that goes on growing with each
 * game step, so a test calls it before starting the level to catch the entrance and reads it after
 * waiting for the reaction.
 */
namespace Tumblewick.Tests;

public sealed class CharacterTests
{
    [Fact]
    public void The_character_acts_out_a_level_from_its_entrance_to_the_win() => Scenario.Run(game =>
    {
        var clips = RecordClips(game);
        game.StartLevel("0 0 0 0 2 3 4", launcher: "2,3");
        game.Swap();
        game.Wait(2f);
        MainBatScript.inst.SetShotBallPower(Powerups.MIRROR, isByBuyGet: true);
        game.AimAt(row: 1, col: 4);
        game.Wait(1f);
        game.Release();
        game.Wait(4f);
        MainBatScript.inst.SetShotBallPower(Powerups.FIRE, isByBuyGet: true);
        game.ShootAt(row: 1, col: 6);
        game.WaitForMenu("MenuWin");

        var acted = string.Join(' ', clips);
        // The ".*" allows for other clips after the entrance; from normal-5 on, the clips have to
        // follow each other with nothing in between.
        Assert.Matches("over_1 load-start normal-1 .*normal-5 normal-1 aim-at aim-loop watch-pop watch-pop-loop end-pop-2 happy-1 normal-1 ", acted);
        Assert.EndsWith("happy-over over_2", acted);
    });

    [Fact]
    public void The_character_fidgets_when_left_alone_and_mourns_a_loss() => Scenario.Run(game =>
    {
        var clips = RecordClips(game);
        game.StartLevel(Boards.Ceiling, launcher: "3", moves: 1);
        // Idle clips come in their own time, hence the long limit; the single move is kept until
        // both have been seen.
        game.WaitUntil(() => clips.Contains(CharAnim.charNormal_2) && clips.Contains(CharAnim.charNormal_4), seconds: 120f);

        game.ShootAt(row: 1, col: 5);
        game.WaitForMenu("MenuAddMoves");
        game.Wait(4f);

        Assert.Equal(["lose", "over_2"], clips.TakeLast(2));
    });

    [Fact]
    public void The_character_shrugs_at_some_misses() => Scenario.Run(game =>
    {
        var clips = RecordClips(game);
        game.StartLevel(Plays.Unmatched(rows: 2), launcher: "2,3,4,2,3,4");

        // Not every miss brings the shrug, so up to five shots are tried, at columns 0, 2, 4, 6
        // and 8, stopping at the first one seen.
        for (var col = 0; col < 10 && !clips.Contains(CharAnim.charHelpless); col += 2)
        {
            game.ShootAt(row: 2, col);
            game.Wait(2.5f);
        }

        Assert.Contains("end-pop helpless", string.Join(' ', clips));
    });

    [Fact]
    public void A_level_takes_shots_though_another_clip_cut_the_entrance_short() => Scenario.Run(game =>
    {
        game.LoadLevel(GameDriver.PlainLevel);
        game.WaitUntil(() => CharAnim.Instance.CurCharActState == CharActState.LoadPop);

        // Breaks into the entrance while it is still playing; the level must become ready to shoot
        // all the same.
        CharAnim.Instance.SetPowerUpBallShot(true);

        game.WaitUntil(() => game.CanShoot);
    });

    [Fact]
    public void A_praise_that_comes_while_the_character_cheers_a_power_ball_follows_the_cheer() => Scenario.Run(game =>
    {
        var clips = RecordClips(game);
        game.StartLevel(Plays.Unmatched(rows: 4), launcher: "2,3,4");
        MainBatScript.inst.SetShotBallPower(Powerups.FIRE, isByBuyGet: true);
        game.ShootAt(row: 4, col: 5);
        game.WaitUntil(() => CharAnim.Instance.CurCharActState == CharActState.ShotPowerBallHappy);

        // Sent in the middle of the cheer: happy-1 has to come after end-pop-2, neither lost nor
        // cutting it off.
        MainBatScript.inst.PlayWordEff(DestoryBallLevel.Level1);
        game.Wait(2f);

        Assert.EndsWith("end-pop-2 happy-1 normal-1", string.Join(' ', clips));
    });

    private static List<string> RecordClips(GameDriver game)
    {
        List<string> clips = [];
        game.Stepped += () =>
        {
            // A clip lasts many steps but is noted only when it differs from the last one, so the
            // same clip played twice running appears once.
            if (game.IsInLevel && CharAnim.Instance.anim.Current() is { } clip && clip != clips.LastOrDefault())
            {
                clips.Add(clip);
            }
        };
        return clips;
    }
}
