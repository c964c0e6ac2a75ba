namespace Ozmo.Dev.Tables;

/// <summary>The game's curves. Change a number here, then run <c>./dev tables</c>.</summary>
public static class Formulas
{
    /// <summary>
    /// How strong a stage's monsters are: the factor on their HP and damage, with <see cref="MonsterTableStrength"/>.
    /// The stage card sets its square against the hero's power. The points are tuned with <c>./dev playthrough</c>, so
    /// that its player wins about four runs in five from stage 11 to 40, and more than nine in ten later, where a break
    /// after a defeat makes the hero little stronger. Up to stage 40 they go stage by stage: each stage's monsters,
    /// boss and weather make it harder or easier than its neighbours, and a stage that stops many players makes the
    /// next ones easier for the gold their breaks brought. Stages 22 to 29, the second chapter's fire and water, and
    /// the wind stages 13, 14 and 31 to 34 lost a player three runs in ten and held some for three breaks, so they lie
    /// a little lower than their neighbours would put them. Stage 37 stood above both its neighbours and held two
    /// players of twenty for five breaks, so it lies level with stage 38. Stage 76, Count Nocturne's first, lost four
    /// runs in ten where the card promised more than eight in ten, so it lies level with stage 77. Once the second
    /// chapter's bosses stood less long against the clock (see <see cref="Gentleness"/>), the player won nine runs in
    /// ten there and came to stage 40 with too few breaks behind him: stages 11 to 39 lie 5 % higher for it, and 40 to
    /// 50 lie 4 % lower. Once the card was set right near 80 %, stages 31 to 39 won nine runs in ten where it said
    /// eight in ten, and a player in eight won more than nine in ten of stages 11 to 40: they lie 3 % higher again.
    /// From stage 40 on a break after a defeat buys about six levels, a percent or two on the card, so a stage that the
    /// hero loses one run in five can hold him for four breaks: past stage 40 the curve lies lower still, so that he
    /// loses about one run in twenty there, and a run of bad luck does not turn a stage into a wall. From stage 215 on,
    /// where every stage boss lost one run in ten, it lies a few percent lower again. From stage 100 on a level is a
    /// small share of the hero's power, and the monsters' dodge, defense and penetration, which the card does not
    /// count, keep growing.
    /// </summary>
    public static double MonsterStrength(int stage) => Through(stage,
        (1, 0.85), (3, 1.4), (5, 2.3), (10, 9.5), (11, 21), (12, 29.4), (13, 36.2), (14, 46.2), (15, 52.5), (16, 59.9),
        (17, 57.8), (18, 60.9), (19, 69.3), (20, 70.4), (21, 94.5), (22, 130.2), (23, 138.6), (24, 150.2), (25, 159.6),
        (26, 189), (27, 186.9), (28, 218.4), (29, 225.8), (30, 246.8), (31, 216.3), (32, 240.1), (33, 240.1), (34, 270.4),
        (35, 283.4), (36, 295.3), (37, 311.5), (38, 311.5), (39, 299.6), (40, 336), (50, 332), (60, 454), (70, 480),
        (76, 509), (77, 509), (78, 590), (80, 634), (100, 734), (110, 797), (130, 898), (138, 975), (139, 936),
        (140, 996), (150, 1104), (170, 1214), (200, 1330), (215, 1380), (230, 1490), (250, 1600), (263, 1630),
        (264, 1560), (265, 1635), (270, 1650), (300, 1785), (400, 5530));

    /// <summary>
    /// The share of <see cref="MonsterStrength"/> that the monster table's HP and damage carry, each, rather than the
    /// stage's factors. The stage card counts only the factors, so this sets where its odds stand against the runs':
    /// tuned with <c>./dev stage-card</c>. Change it together with the table's Damage and Hpmax columns, each multiplied
    /// by the same factor, and no fight changes while the card's odds grow by that factor cubed. At 1.55 the card said
    /// 78 % where 83 % of the runs of stages 11 to 40 were won, and 80-86 % where 91-93 % were won later. A run's odds
    /// grow about five times as steeply with the hero's power as the card's do, so the card is right only near one
    /// figure: at 1.86 that was about 85 %, and where it said under 80 % it said 76 % of runs that won 61 %, the first
    /// tries as much as the later ones. At 1.73 it is right near 80 %, where the runs that hold a player are decided,
    /// and says two or three points less than is won where it says 90 % or more, unless the monsters strike softer there
    /// (see <see cref="MonsterDamageEase"/>).
    /// </summary>
    public const double MonsterTableStrength = 1.73;

    /// <summary>
    /// A long stage's boss comes after five more waves, which grow faster than the hero does, so its monsters are weaker.
    /// Up to stage 40 the hero grows least within a run, and long stages lost three runs in ten where the card said one
    /// in eight, so there they are weaker still. Once stages 41 to 60 traded some strike for HP, their long stages lost
    /// about one run in ten at a card of nineteen in twenty, so they come back to the later ease only by stage 70.
    /// </summary>
    public static double LongStageEase(int stage) => Through(stage, (40, 0.78), (45, 0.8), (60, 0.82), (70, 0.85));

    /// <summary>
    /// Queen Ashwing heals on a dodge, Gale the Pilferer dodges too, Scorchfang wounds and Cinderhorn grows with every
    /// strike that lands: their gifts grow with the monsters' dodge and with the length of the fight, which the stage
    /// card does not see, so later stages of theirs bring weaker monsters. Captain Clobberclaw's knock-backs and Count
    /// Nocturne's drain land more often once the stage's accuracy and penetration outgrow the hero's dodge and defense,
    /// and Elder Bramblewood's shield, Old Millback's cap on a hit and the Amethyst Colossus's guard against its own
    /// element cost more as fights lengthen: each eases where the playthrough's runs met it as a wall. The first fifty
    /// stages keep them whole. Counted over many seeds, the stage bosses' short stages lost players about one run in
    /// ten past stage 50, but Captain Clobberclaw's one in seven from stage 100 to 200, Count Nocturne's from 100 to
    /// 150 and Cinderhorn's past 200 one in eight, and, once the others eased, Elder Bramblewood's one in nine from 50
    /// to 100. Those were the stages that held players for three breaks or more, and their eases come in there. Later
    /// counts found Elder Bramblewood's short stages from 100 to 200 losing one run in five, where the other stage
    /// bosses lost one in fifteen, and his stages 151 and 152 held two players of three for four breaks, at a card of
    /// 71-79 %. Next came Count Nocturne's short stages past 120 and Cinderhorn's past 170, each losing one run in ten,
    /// then Old Millback's long stages past 100 and the Dusk Reaper's past 200, whose strike grows with the hero's HP.
    /// Cinderhorn is the one stage boss that the first forty stages ease too: on his stages 21 to 24, the first where his
    /// growing strike meets a hero who cannot end the fight quickly, a first try won four in seven where the card said
    /// three in four, and held players for three breaks. His stages 81 to 84 lost one run in four at a card of nine in
    /// ten and held a player for four breaks at stage 84. Captain Clobberclaw's stages 86 to 87 then lost a third of
    /// their runs at a card of nine in ten, and held players for 16 and 25 hours. Count Nocturne's stages 36 to 39 and
    /// Gale the Pilferer's stage 35 lost about twice the runs that the card expected, and held players there for 12 and
    /// 16 hours, so they are eased a little too.
    /// </summary>
    public static double BossEase(int boss, int stage) => boss switch
    {
        2008001 => Through(stage, (4, 1), (21, 0.92), (24, 0.92), (41, 1), (50, 1), (60, 0.92), (80, 0.92), (81, 0.88), (84, 0.88),
            (101, 0.92), (150, 0.93), (170, 0.93), (200, 0.87)),
        2009001 => Through(stage, (50, 1), (150, 0.6)),
        2009005 => Through(stage, (50, 1), (65, 0.88), (150, 0.85)),
        2009007 => Through(stage, (35, 0.96), (50, 1), (150, 0.85)),
        2008002 => Through(stage, (70, 1), (86, 0.9), (89, 0.9), (110, 0.92), (200, 0.92), (300, 0.9)),
        2008003 => Through(stage, (50, 1), (60, 0.95), (100, 0.95), (140, 0.82), (200, 0.82), (300, 0.85)),
        2008004 => Through(stage, (35, 1), (36, 0.97), (39, 0.97), (40, 1), (100, 1), (120, 0.92), (200, 0.92), (215, 0.88), (300, 0.86)),
        2009003 => Through(stage, (100, 1), (175, 0.88), (300, 0.85)),
        2009008 => Through(stage, (200, 1), (240, 0.92)),
        2009004 => Through(stage, (50, 1), (60, 0.88)),
        _ => 1,
    };

    /// <summary>
    /// Some monsters cost the hero more runs than their HP and damage say, and the stage card does not see it. Past
    /// stage 40, where a break after a defeat makes the hero little stronger, a stage with them brings weaker monsters,
    /// so that they do not turn it into a wall.
    /// </summary>
    public static double MonsterEase(int monster, int stage) => PastForty(stage, monster switch
    {
        2002007 => 0.92,
        2002006 or 2003004 => 0.94,
        2004003 => 0.95,
        2003001 or 2003003 => 0.96,
        2001004 or 2001005 or 2004007 => 0.97,
        _ => 1,
    });

    /// <summary>
    /// Sun over a fire or wind stage, and rain over a water stage, help its monsters more than the card counts: past
    /// stage 40 those stages bring weaker monsters. So do snow over a fire or neutral stage and sun over a water one, whose
    /// short stages lost one run in seven past stage 40 where the others lost one in eighteen, and held players for four
    /// breaks at stage 159.
    /// </summary>
    public static double WeatherEase(int element, int weather, int stage) => PastForty(stage, (element, weather) switch
    {
        (1, 1) or (3, 1) or (2, 1) => 0.93,
        (2, 2) or (1, 3) or (4, 3) => 0.92,
        _ => 1,
    });

    // An ease of the later stages comes in at stage 41, so that the first forty keep their tuning. Coming in over ten
    // stages, it left stage 42's sun, Iron Stokers and Cinderhorn nearly whole, and they held players for four breaks.
    static double PastForty(int stage, double ease) => Through(stage, (40, 1), (41, ease));

    /// <summary>
    /// The first stages trade damage for HP: fights are safe, yet long enough to teach. From stage 21 to 40 the trade
    /// goes the other way a little. Nearly every run lost there is lost to the boss's clock, with the hero alive and the
    /// boss a sliver from death, and the stage card, which weighs HP and damage only together, cannot see it: a boss with
    /// less HP and a harder strike is the same to the card and takes fewer runs from the hero. When stages 31 to 40
    /// traded damage for HP instead, they lost half their runs where the card said one in seven; once Count Nocturne's
    /// stages 36 to 39 were eased, they won five runs in a hundred more than the card said, so they lean to damage by
    /// half as much as stages 21 to 30 (leaning as little as 1 % held a player for 20 hours at stage 38). Stages 11 to
    /// 20, and 41 to 60, where the hero nearly always won while the card said nine in ten, trade 2 % of their strike for
    /// HP: they lose a few more runs to the clock, and the card says what they win. It is even again by stage 70.
    /// </summary>
    public static double Gentleness(int stage) =>
        Through(stage, (1, 1.8), (8, 1), (10, 1), (11, 1.02), (20, 1.02), (21, 0.95), (30, 0.95), (31, 0.975), (40, 0.975),
            (41, 1.02), (60, 1.02), (70, 1));

    /// <summary>
    /// From stage 40 on the monsters strike softer than their strength says, and nothing else of them changes. There too
    /// the boss's clock decides the runs that are lost, so their strike costs the hero few of them; but the stage card
    /// counts it in full, and so promised less than the runs won. On stages 41 to 60 the card said nine in ten where the
    /// hero won nearly every run, so there they strike at half their strength. From stage 70 to 200 it said 92 % where
    /// 93-95 % were won, so there they strike at 55 %; from stage 200 on the monsters' strike costs the hero more of his
    /// runs (at 55 % the card said 96 % where 94 % were won), and by stage 230 they strike at seven tenths.
    /// </summary>
    public static double MonsterDamageEase(int stage) =>
        Through(stage, (40, 1), (41, 0.62), (45, 0.5), (60, 0.5), (70, 0.55), (200, 0.55), (230, 0.7));

    public static double MonsterPenetration(int stage) => 0.25 * stage;
    public static double MonsterAccuracy(int stage) => 0.2 * stage;
    public static double MonsterDefense(int stage) => 0.35 * stage;
    public static double MonsterDodge(int stage) => 0.25 * stage;
    public static double MonsterSkillDefense(int stage) => 0.04 * stage;
    public static double MonsterSkillDodge(int stage) => 0.008 * stage;

    // The hero gains about a level a wave, which is 20 % of his HP and damage, and a skill card on top of it.
    public static double WaveDamage(int wave) => Rising(wave, 0.2) * Rising(wave, 0.02);
    public static double WaveHp(int wave) => Rising(wave, 0.2) * Rising(wave, 0.42);

    // A dungeon also moves on a stage with every wave.
    public static double DungeonWaveDamage(int wave) => Rising(wave, 0.18);
    public static double DungeonWaveHp(int wave) => Rising(wave, 0.2) * Rising(wave, 0.35);

    // Five levels a stage stay ahead of what the gold buys: the break after a defeat always makes the hero stronger.
    public static int LevelCap(int stage) => Math.Min(40 + 5 * stage, GameRule.CharacterLevelUp_MaxLevel);
    public static double LevelGold(double level) => 60 + 12 * Math.Pow(level, 1.45);

    // A player gains about 2.3 levels a stage. The first stages pay for all of them; later, patrol pays for most.
    public static double StageGold(int stage) => LevelGold(2.3 * stage) * Through(stage, (10, 2.4), (25, 1.7));
    public static int StageGems(int stage) => stage % 5 == 0 ? 300 : 150;
    public static int StageAbilityStones(int stage) => stage < 3 ? 0 : stage % 5 == 0 ? 3 : 1;
    public static double StageUserExp(int stage) => 80 + 25 * stage;

    // Per ten minutes. Up to stage 40 patrol pays twelve times a stage's share: the break after a defeat is where the
    // hero grows, so a player who loses more grows more, and one who has won for long falls behind the stages. Past
    // stage 40 it grows more slowly, never less than it was, until the stage's own share catches up; from stage 100
    // on it grows half as much again by stage 300. A late level is a small share of the hero's power, so late patrol
    // pays for more of them: the break still makes him stronger.
    public static double PatrolGold(int stage) => stage <= 40 ? 12 * StagePatrolGold(stage)
        : Math.Max(StagePatrolGold(stage),
            12 * StagePatrolGold(40) * Math.Sqrt(stage / 40.0) * Through(stage, (100, 1), (300, 1.5)));
    static double StagePatrolGold(int stage) => LevelGold(2.3 * stage) / 11 * Through(stage, (100, 1), (300, 2));
    public static double PatrolUserExp(int stage) => 3 + stage / 4.0;
    public static int PatrolGems(int stage) => 1 + (stage + 30) / 50;
    public static double PatrolHours(int userLevel) => 8 + userLevel / 5 * 0.5;

    public static double UserExp(int level) => 40 + 20 * Math.Pow(level, 1.6);
    public static int UserLevelGems(int level) => level % 10 == 0 ? 500 : 100;

    public static double EquipmentUpgradeStones(int level) => 6 + 4 * Math.Pow(level, 1.3);
    public static double EquipmentUpgradeGold(int level) => 100 + 8 * Math.Pow(level, 1.8);
    public static double ArtifactUpgradeStones(int level) => 10 + 5 * Math.Pow(level, 1.3);
    public static double ArtifactUpgradeGold(int level) => 150 + 14 * Math.Pow(level, 1.8);

    public static int DungeonEquipmentStones(int level) => 20 + 2 * level;
    public static int DungeonArtifactStones(int level) => 30 + 3 * level;
    public static int DungeonGems(int level) => level % 5 == 0 ? 30 : 10;

    public static double CollectionExp(int level) => 8.5 * level + 1.5 * level * level;

    public static int StarQuestSeconds(int level) => Math.Max(200, 240 - level / 5 * 5);
    public static double StarQuestHpRate(int level) => Math.Min(0.8, 0.5 + level / 10 * 0.05);

    /// <summary>Only 300 stars can be earned, and the last step leaves a few to spare.</summary>
    public static int StarsForStep(int step) => (int)Math.Round(3 * step + 0.106 * step * step);

    static double Rising(int wave, double perWave) => 1 + perWave * (wave - 1);

    /// <summary>A curve through the points, growing by an even factor between them and level beyond its ends.</summary>
    static double Through(int at, params (int At, double Value)[] points)
    {
        var next = Array.FindIndex(points, point => point.At >= at);
        if (next <= 0)
            return points[next == 0 ? 0 : ^1].Value;
        var (from, to) = (points[next - 1], points[next]);
        return from.Value * Math.Pow(to.Value / from.Value, (double)(at - from.At) / (to.At - from.At));
    }
}
