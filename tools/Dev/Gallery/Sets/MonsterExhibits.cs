/*
 * Makes film strips of monsters in battle. Each entry gives monster kinds, an action on the
 * summoned pack and, where the effect takes time, a condition to wait for. Strip wraps these in a
 * callback that starts a sparring battle, strengthens the hero, summons the pack, lets the battle
 * run, acts and then waits. The actions reach the game through its singletons, so they belong
 * inside that callback, once the battle exists.
 */
namespace Ozmo.Dev.Gallery;

/// <summary>Monsters in a fight: how a pack stands, and what shows each trick.</summary>
public sealed class MonsterExhibits : IExhibitSet
{
    const int FireBall = 5101;

    /// <summary>
    /// Revival hits Monster_2004001 for twice its Hp and the others for 0.7 of theirs: with 100 Hp
    /// each, that is 200 against 70, so only the first kind takes a lethal amount.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
    [
        Strip("Pack", [2003002, 2001001, 2002003, 2003002, 2001004, 2002002, 2001001, 2004006], pack => Hit(pack[2], 1)),
        Strip("Shield", [2002001, 2002001, 2002001], pack => Hit(pack[0], 1)),
        Strip(
            "Revival",
            [2004001, 2001003, 2004005],
            pack => Array.ForEach(pack, monster => Hit(monster, monster.Hp * (monster is Monster_2004001 ? 2 : 0.7f)))),
        Strip("Debuffs", [2002007, 2003004, 2004003], Afflict),
        Strip("Thieves", [2003001, 2004002], FeedThieves, until: () => GameManager.Instance.LuckyCoin < 9),
        Strip("Drops", [2004004, 2002007, 2001004], DropEverything),
        Strip("BossShield", [2008003], pack => ((IShielded)pack[0]).SetShield(true)),
        Strip("BossBreak", [2008001], pack => pack[0].Boss!.GetBreakCount(99)),
        Strip("EclipseKing", [2010001], _ => { }, until: () => GameManager.Instance.Boss is Boss_2010001 { healCount: 0 }),
    ];

    static Exhibit Strip(string name, int[] kinds, Action<Monster[]> act, Func<bool>? until = null) =>
        new($"Monsters_{name}", game =>
    {
        var battle = Sparring.Start(game);
        battle.LineUp(30);
        battle.Hero.Hp = battle.Hero.HpMax = 9000;
        battle.Hero.KnockBackChanceResistanceRate = 1;
        // The first monster stands apart at 2.3 and the rest follow from 4.3 in steps of 0.3, so
        // the eighth stands at 6.1. The order of kinds is thus the order in the picture, and the
        // index that the actions use.
        var pack = kinds.Select((kind, place) => battle.Summon(kind, place == 0 ? 2.3f : 4 + place * 0.3f)).ToArray();
        battle.RunFor(4);
        act(pack);
        // Without a condition the predicate is true at once, so there is nothing to wait for.
        battle.RunUntil(until ?? (() => true));
    })
        {
            Settle = 0.05f,
            Frames = 4,
            FrameInterval = 0.16f,
            Crop = (0.12f, 0.56f),
        };

    static void Hit(Monster monster, float damage) => DamageManager_CharacterToMonster.Instance.SetDamageToMonster(
        new() { SkillIndex = FireBall, TargetMonster = monster, Damage = damage });

    static void Afflict(Monster[] pack)
    {
        pack[0].GetDebuff(DebuffType.Wound);
        pack[0].GetDebuff(DebuffType.Stun);
        pack[1].GetDebuff(DebuffType.Decay);
        pack[2].GetDebuff(DebuffType.Blind);
        Array.ForEach(pack, monster => Hit(monster, 1));
    }

    static void FeedThieves(Monster[] pack) => GameManager.Instance.GetLuckyCoin(9);

    static void DropEverything(Monster[] pack)
    {
        foreach (var type in Enum.GetValues<DropObjectType>())
        {
            var count = DropObjectManager.Instance.FindAll<DropObject>().Count(drop => drop.IsLying);
            // Moves the source 0.8 further on for each drop already lying, so drops don't pile up:
            // with three lying, the next falls 3.4 ahead of the hero.
            pack[0].Pos_Update = new(GameManager.Instance.Character.X + 1 + 0.8f * count, 0);
            // One call need not leave a drop lying, so it repeats until the count changes. That is
            // the only way out of the loop, so each type must be able to leave one.
            while (DropObjectManager.Instance.FindAll<DropObject>().Count(drop => drop.IsLying) == count)
                DropObjectManager.Instance.SpawnDropObject(type, pack[0]);
        }
        // The deaths come last because pack[0] is the source of every spawn above.
        Array.ForEach(pack, monster => monster.SetMonsterState(MonsterState.Die));
    }
}
