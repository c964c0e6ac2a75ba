/*
 * Runs the choice from opening to the last pick. Init resets the state and fades in; SetGacha
 * draws options and starts Deal, which fills the cards, reveals them and hands control back. A tap
 * goes through ButtonCard to SetComplete, which applies the option and its bonus, and FinishPick
 * then deals again, closes for the shop or resumes the run. A shuffle pays and returns to SetGacha
 * without using up a pick. Both the scripted cards and the lessons depend on _shuffleCount, so it
 * has to be current before each deal.
 */
using static Ozmo.Game.Tutorial.TutorialType_GameScene;

namespace Ozmo.Game.BattleUI;

/// <summary>
/// The choice of one skill option out of three, by which the hero's build grows. It never closes without a pick.
/// </summary>
public sealed partial class SkillSelectPopup : ChoicePopup
{
    readonly Redraws _shuffles = new(GameRuleValue.SkillSelect_ShuffleFreeCount, GameRule.SkillSelect_ShuffleCostLuckyCoin);
    /// <summary>
    /// Gathers the options taken since Init, extra picks included; FinishPick hands over the whole
    /// list.
    /// </summary>
    readonly List<int> _getResultIndexList = [];
    /// <summary>
    /// Shuffles since Init, not reset between picks; the total for the run is kept in
    /// Run.Result_SkillSelect_ShuffleCount.
    /// </summary>
    int _shuffleCount;
    int _remainSelectCount;
    bool _isLuckyCoinShop;

    /// <summary>The bonuses on the cards of this draw, so that none is dealt twice.</summary>
    public List<SkillOptionSelectBuffType> _skillOptionSelectBuffTypeList_Temp { get; } = [];

    protected override IEnumerable<Widget> Cards => _skillOptionSlot_Select;

    /// <summary>
    /// Counts over the whole run: with a maximum of 5 and 3 used in earlier popups, 2 are left
    /// here.
    /// </summary>
    static int ShufflesLeft => Rule(GameRuleValue.SkillSelect_ShuffleMaxCount) - Run.Result_SkillSelect_ShuffleCount;

    /// <summary>
    /// The order of the arms matters. Those above the _shuffleCount arm teach even after a shuffle,
    /// as their scripted cards are laid again; those below it teach only before the first one.
    /// </summary>
    TutorialType_GameScene? Lesson => StoryPoint switch
    {
        (1, 1) => G_SkillSelect,
        (1, 3) => G_Ignition,
        (1, 4) => G_SkillLevelUp,
        (1, 7) => G_SpecialSkill,
        (2, 1) => G_Element1,
        (2, 6) => G_ElementStack,
        _ when _shuffleCount > 0 => null,
        (3, 1) => G_Shuffle,
        (4, 1) => G_SkillSelectBuff,
        (6, 1) => G_Element2,
        (11, 1) => G_Element3,
        (16, 1) => G_Element4,
        _ => null,
    };

    /// <param name="isLuckyCoinShop">The shop opened it, and takes over again when it closes.</param>
    public void Init(int selectCount, bool isLuckyCoinShop)
    {
        Open(Localize.Get("gamescene_skillselect"));
        _button_Shuffle.Init(Localize.Get("word_shuffle"), ButtonShuffle);
        SetUIInitialize();
        (_shuffleCount, _remainSelectCount, _isLuckyCoinShop) = (0, selectCount, isLuckyCoinShop);
        _getResultIndexList.Clear();
        UpdateCountData();
        UpdateResourceData();
        StartRoutine(FadeInThen(SetGacha));
    }

    public void UpdateResourceData()
    {
        _shuffles.ShowPrice(_resourceSlot_Cost_Shuffle, isShowInfo: true);
        _noti_Count_Shuffle.Init(ShufflesLeft);
    }

    protected override void Fidget()
    {
        foreach (var card in _skillOptionSlot_Select.Where(card => !card.IsSelected))
            Shake(card);
    }

    /// <summary>
    /// AddSkill has no case of its own and gets just the burst, because its gain is that
    /// SetComplete leaves the choice open. Null returns before the burst.
    /// </summary>
    static void GrantBonus(SkillOptionSlot_Select card)
    {
        switch (card.SkillOptionSelectBuffType)
        {
            case SkillOptionSelectBuffType.Null:
                return;
            case SkillOptionSelectBuffType.LuckyCoin:
                RewardManager.Instance.GetRes(ResType.LuckyCoin, GameRule.SkillSelect_Buff_LuckyCoin_Effect);
                Sound.PlaySFX("ItemGetLuckyCoin");
                break;
            case SkillOptionSelectBuffType.Hp:
                // The effect is a share of the maximum: 0.2 of 500 would heal 100.
                Run.Character.SetHeal(GameRule.SkillSelect_Buff_Hp_Effect * Run.Character.HpMax);
                Sound.PlaySFX("ItemGetLuckyCoin");
                break;
            case SkillOptionSelectBuffType.Exp:
                RewardManager.Instance.GetRes(ResType.Exp, GameRule.SkillSelect_Buff_Exp_Effect);
                break;
        }
        card.GetSkillOptionSelectBuffEffect();
    }

    /// <summary>
    /// Takes control away while the cards are blank; Deal gives it back once they are revealed.
    /// </summary>
    void SetUIInitialize()
    {
        foreach (var card in _skillOptionSlot_Select)
            card.Init_Empty();
        _label_PickAgain.Active = false;
        TakeControl();
    }

    void UpdateCountData()
    {
        // With a single pick left there is nothing to count, so the tag hides.
        _frame_Count.Active = _remainSelectCount >= 2;
        _label_Count.Text = $"{_remainSelectCount}";
        _frame_Count.Pop();
    }

    void SetGacha()
    {
        // Has to come before Deal, whose card.Init calls add the new bonuses to this list.
        _skillOptionSelectBuffTypeList_Temp.Clear();
        var options = DrawOptions();
        SetUIInitialize();
        StartRoutine(Deal(options));
    }

    IEnumerator Deal(List<int> options)
    {
        foreach (var (card, option) in _skillOptionSlot_Select.Zip(options))
        {
            card.Init(option);
            // Flat until GachaSequence_Skill opens it, so that the filled card is not seen early.
            card.Scale = new(1, 0);
            card._button_Slot.OnClick.Set(() => ButtonCard(card));
        }
        // After the loop, because Init overwrites the bonus, and before the sequence, which draws
        // the tags from it.
        if (StoryPoint == (4, 1) && _shuffleCount == 0)
            _skillOptionSlot_Select[0].SkillOptionSelectBuffType = SkillOptionSelectBuffType.AddSkill;
        yield return GachaSequence_Skill();
        yield return Wait.RealSeconds(0.15f);
        _button_Shuffle.Active = ShufflesLeft > 0 && IsTaught(GameRule.ContentsUnlockStage_Shuffle);
        _label_Guide.Active = !_button_Shuffle.Active;
        HandControlBack();
        Teach(Lesson);
    }

    /// <summary>
    /// Opens the cards 0.12 s apart. Each needs 0.2 + 0.08 + 0.08 = 0.36 s, so their movements
    /// overlap. The bonus tags follow together, once the last card has been started.
    /// </summary>
    IEnumerator GachaSequence_Skill()
    {
        yield return Wait.RealSeconds(0.05f);
        foreach (var card in _skillOptionSlot_Select)
        {
            card.PlayFlashEffect();
            card.Sequence()
                .Append(card.TweenScaleY(1.13f, 0.2f).SetEase(Ease.OutCubic))
                .Append(card.TweenScaleY(0.93f, 0.08f).SetEase(Ease.InQuad))
                .Append(card.TweenScaleY(1, 0.08f))
                .Unscaled();
            Sound.PlaySFX("TalkTyping");
            yield return Wait.RealSeconds(0.12f);
        }
        yield return Wait.RealSeconds(0.15f);
        foreach (var card in _skillOptionSlot_Select)
        {
            card.SetSkillOptionSelectBuff();
            card.Pop(1.05f);
        }
    }

    void ButtonCard(SkillOptionSlot_Select card)
    {
        // Asks first when an untaken card would give another pick, since taking an ordinary one
        // ends the round and loses it. Once that card is taken, the question no longer comes.
        var isExtraPickOffered = _skillOptionSlot_Select.Any(other => other is { GivesAnotherPick: true, IsSelected: false });
        if (isExtraPickOffered && !card.GivesAnotherPick)
            AskFirst("phrase_skillselectskillbuffguide", () => SetComplete(card));
        else
            SetComplete(card);
    }

    void SetComplete(SkillOptionSlot_Select card)
    {
        // Comes first, as it makes the card untappable before anything is granted.
        card.SetSelected();
        Sound.PlaySFX("RewardGet");
        SkillManager.Instance.GetSkillOption(card.Index);
        _getResultIndexList.Add(card.Index);
        GrantBonus(card);
        _buttons.Active = false;
        _label_PickAgain.Active = card.GivesAnotherPick;
        SetSlotRandomAnimation(card.GivesAnotherPick);
        // A card that gives another pick leaves _remainSelectCount alone and the other cards open;
        // only an ordinary card ends the round.
        if (card.GivesAnotherPick)
            card.SetFadeOut();
        else
            StartRoutine(FinishPick());
    }

    IEnumerator FinishPick()
    {
        // Blocks further taps during the wait, which could otherwise take a second card for the
        // same pick.
        SetInput(false);
        _remainSelectCount--;
        UpdateCountData();
        foreach (var card in _skillOptionSlot_Select.Where(card => !card.IsSelected))
            card.SetFadeOut();
        // Longer than the 0.35 s fade of the cards left behind, so that it is seen to the end.
        yield return Wait.RealSeconds(0.6f);
        ButtonExit();
        SkillManager.Buttons.SetAnimation_SkillUpdate(_getResultIndexList);
    }

    void ButtonExit()
    {
        // Relies on FinishPick having lowered the count: with two picks, the first leaves 1 and
        // deals again, the second leaves 0 and ends the choice.
        if (_remainSelectCount > 0)
            SetGacha();
        else if (_isLuckyCoinShop)
            Close();
        else
            ResumeRun();
    }

    void ButtonShuffle()
    {
        // An unpaid shuffle changes nothing: neither the counters nor the cards.
        if (!_shuffles.TryPay())
            return;
        Sound.PlaySFX("SplashLeft");
        _shuffleCount++;
        Run.Result_SkillSelect_ShuffleCount++;
        CountForQuests("SkillSelect_ShuffleCount");
        // After the run's counter is raised, because the badge shows ShufflesLeft, which is worked
        // out from it.
        UpdateResourceData();
        SetGacha();
    }
}
