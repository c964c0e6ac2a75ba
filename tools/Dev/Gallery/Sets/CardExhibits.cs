/*
 * Shows the popups that describe heroes, monsters, skills and odds, each opened directly through
 * PopupManager. Most need no scene of their own, and a few first write the user data that the
 * popup is about. The battle variants go through InBattle, which has a fight running before the
 * popup opens.
 */
namespace Ozmo.Dev.Gallery;

public sealed class CardExhibits : IExhibitSet
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("StatsPopup-hero", _ => Popups.ShowStatsPopup(StatsPopupType.Character, 0, 0)),
        new("StatsPopup-monster", _ => Popups.ShowStatsPopup(StatsPopupType.Monster, 2009001, 5)),
        new("StatsPopup-skill", _ => Popups.ShowStatsPopup(StatsPopupType.Skill, 5103, 0)),
        .. Enum.GetValues<ProbabilityPopupType>().Select(type => new Exhibit($"ProbabilityPopup-{type}", _ =>
        {
            // Written before the popup opens, so each popup type starts from the same count of 20.
            UserDataManager.Instance.AchievementData.EquipmentGachaCount = 20;
            Popups.ShowProbabilityPopup(type, value: 3000005);
        })),
        new("SkillPopup-lobby", _ => Popups.ShowSkillPopup(5101)),
        new("SkillPopup-special", _ => Popups.ShowSkillPopup(5501)),
        InBattle("SkillPopup-battle", () => Popups.ShowSkillPopup(5103)),
        new("SkillOptionPopup-lobby", _ => Popups.ShowSkillOptionPopup(5101008)),
        InBattle("SkillOptionPopup-battle", () => Popups.ShowSkillOptionPopup(5103005)),
        new("SkillAwakeningPopup", _ => Popups.ShowSkillAwakeningPopup(1)),
        new("MonsterPopup-new", _ => Popups.ShowMonsterPopup(2002003, 6, GameMode.NormalStage, null)),
        new("MonsterPopup-boss", _ =>
        {
            // The entry is made first; MonsterPopup-new makes none for its monster.
            UserDataManager.Instance.Book_Monster[2009005] = BookValue.Obtained;
            Popups.ShowMonsterPopup(2009005, 25, GameMode.NormalStage, null);
        }),
    ];

    static PopupManager Popups => PopupManager.Instance;

    static Exhibit InBattle(string name, Action show) => new(name, game =>
    {
        // Skill 5103 is taken and the fight runs for 3 before show, so the popups for 5103 and its
        // option 5103005 open on a skill in use.
        var battle = Sparring.Start(game);
        battle.Take(5103, 1, 2);
        battle.RunFor(3);
        show();
    });
}
