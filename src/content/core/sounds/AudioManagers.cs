/*
 * Defines two templates, one for music and one for sound effects, which KeptObjects builds under
 * its managers node. Each puts a SoundSource and a behaviour on the same node and gives the
 * behaviour its clips as it is made. The music behaviour is handed its source directly, while the
 * sound behaviour shares a mixer with its source. Catalogue matches the sound behaviour's fields
 * with their clips.
 */
namespace Tumblewick.Content;

/// <summary>The two nodes through which the game plays all its audio.</summary>
public static class AudioManagers
{
    public static readonly Template MusicPlayer = new("MusicBehaviourMgr", node =>
    {
        // The entry screen announces no scene, so it plays the clip that the source starts with.
        var source = node.Add(new SoundSource { Clip = Music.Map, Loop = true });
        // The map's clip is named twice, here and on the source above, so choosing another clip
        // for the map means changing both. Otherwise the entry screen would start with a different
        // tune from the map's.
        node.Add(new MusicBehaviourMgr { _musicAudioSource = source, _mapMusic = Music.Map, _battleMusic = Music.Level });
    });

    public static readonly Template SoundPlayer = new("SoundBehaviourMgr", node =>
    {
        // Made inside the callback, so that each build has a mixer of its own. The source and the
        // catalogue must get the same one, or what the behaviour does to its mixer would not reach
        // the source.
        var mixer = new Mixer("soundVolume");
        // Unlike the music source, this one has neither a starting clip nor a loop; the clips go
        // to the behaviour instead.
        node.Add(new SoundSource { Mixer = mixer });
        node.Add(Catalogue(mixer));
    });

    /// <summary>
    /// Go by the whole field name, as a number need not mark a variant: xianshi is PowerReady, but
    /// xianshi01 is PowerHums. The four pot sounds are entered twice, in the fallFaZhens array and
    /// in single fields whose number runs one behind. Index 2 of the array and fallfazheng02 are
    /// both Pot3, and fallfazheng without a number is Pot1, so change both entries together. Keep
    /// the order inside the two arrays, since position is all that tells their clips apart.
    /// </summary>
    private static SoundBehaviourMgr Catalogue(Mixer mixer) => new()
    {
        mixer = mixer,
        fallFaZhens = [Sounds.Pot1, Sounds.Pot2, Sounds.Pot3, Sounds.Pot4],
        powerup_click = [Sounds.PowerClickLow, Sounds.PowerClickHigh],
        powerup_fill = Sounds.LampFull,
        boiling = Sounds.Boiling,
        hit = Sounds.Stamp,
        kreakWheel = Sounds.WheelCreaks,
        spark = Sounds.Spark,
        scoringStar = Sounds.StarScores,
        black_hole = Sounds.Swallowed,
        tongyonganniu = Sounds.Button,
        tanchuang = Sounds.DialogOpens,
        fasheyin = Sounds.Launch,
        qiehuanwupin = Sounds.Swap,
        paopaoyin01 = Sounds.LowPop,
        paopaoyin02 = Sounds.HighPop,
        paopaoyin03 = Sounds.WallBounce,
        paopaoyin04 = Sounds.BallSticks,
        tishiyin01 = Sounds.FewMovesLeft,
        tishiyin02 = Sounds.GoldSpent,
        tishiyin03 = Sounds.Undo,
        jinbi01 = Sounds.GoldArrives,
        jinbi02 = Sounds.GoldClinks,
        jinbi03 = Sounds.GoldHandful,
        jinbi04 = Sounds.GoldShower,
        xianshi = Sounds.PowerReady,
        qingsuan = Sounds.Tally,
        huodexingxing = Sounds.StarReached,
        shibai = Sounds.Defeat,
        shengli = Sounds.Victory,
        liansheng01 = Sounds.StreakDish,
        liansheng02 = Sounds.LongStreakDish,
        beilv = Sounds.Multiplier,
        jiangli = Sounds.MeterPrize,
        yidong = Sounds.BoardMoves,
        fallfazheng = Sounds.Pot1,
        s_xingxing01 = Sounds.WinStar1,
        s_xingxing02 = Sounds.WinStar2,
        s_xingxing03 = Sounds.WinStar3,
        d_xingxing01 = Sounds.MapStar1,
        d_xingxing02 = Sounds.MapStar2,
        d_xingxing03 = Sounds.MapStar3,
        diaoxiang = Sounds.StatueAppears,
        jinzhu = Sounds.PiggyBankPays,
        zhuanpan = Sounds.LotterySpins,
        zhuanpanjiangli = Sounds.LotteryPrize,
        shengli01 = Sounds.WinLogo,
        xinguanqia = Sounds.LevelUnlocks,
        fashetaijiazai = Sounds.LauncherAppears,
        xiaoyouling02 = Sounds.SmokePuffs,
        xiaoyouling03 = Sounds.GhostClimbs,
        diaoxiang02 = Sounds.StatueShown,
        wanchengditu = Sounds.ChapterComplete,
        liansheng03 = Sounds.StreakGrows,
        lianjijiangli = Sounds.MeterGold,
        mubu = Sounds.Curtain,
        guanqiazhanshi = Sounds.LevelPopsIn,
        xianshi01 = Sounds.PowerHums,
        fallfazheng01 = Sounds.Pot2,
        fallfazheng02 = Sounds.Pot3,
        fallfazheng03 = Sounds.Pot4,
        liansheng04 = Sounds.StreakItemLeaves,
        mofaqiu = Sounds.LampAppears,
        fankuizimu = Sounds.Praise,
        guanzizhadan = Sounds.MirrorBomb,
        zhadan = Sounds.FireBomb,
        huangyou = Sounds.ButterSquishes,
        caoping = Sounds.FlowerBedRustles,
        panzi = Sounds.JarBreaks,
        shitou = Sounds.StoneBreaks,
        kelongqiu = Sounds.BallClones,
        xiaofeiji = Sounds.AircraftTakesOff,
        chuanduo = Sounds.RudderTurns,
        huangshibangdai = Sounds.BindSnaps,
        bingkuai = Sounds.IceCracks,
        bianselong = Sounds.ColoursChange,
        xiaofeizhu = Sounds.GhostSetsOff,
        xiaoniao = Sounds.PetChirps,
        xiaojingling = Sounds.SpriteFlies,
        zengjiapaopao = Sounds.MovesAdded,
        nengliangqiu = Sounds.LampGains,
        hengxiao = Sounds.RowClear,
        shuxiao = Sounds.Laser,
        zuheDaoJu = Sounds.Merged,
        zuhedaoju02 = Sounds.MergeCharges,
        chaxiao = Sounds.DiagonalClear,
        mixiao = Sounds.SixWayClear,
    };
}
