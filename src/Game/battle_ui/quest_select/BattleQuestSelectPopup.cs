/*
 * Runs an offer of three quests from the draw to the player's answer. Init opens the popup with
 * the reels showing and takes control from the player, and after the fade SetGacha fills
 * _gachaResultIndexList. GachaSequence_Skill then spins and stops the reels, swaps them for the
 * cards and hands control back. Reels, cards, rerolls and the final accept share that list by
 * position, so entry 1 belongs to reel 1 and card 1 throughout. Accepting or denying ends in
 * ResumeRun.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>Three reels land on three quests, which the player may reroll one by one, then accepts or denies together.</summary>
public sealed partial class BattleQuestSelectPopup : ChoicePopup
{
    /// <summary>
    /// Needs an entry for each reel: Zip ends with the shorter list, so a reel without a pause
    /// would not be told to stop and SetReelSpin would wait on it forever.
    /// </summary>
    static readonly float[] PausesAfterStops = [0.35f, 0.4f, 0.3f];

    readonly Redraws _rerolls =
        new(GameRuleValue.BattleQuestSelect_RerollFreeCount, GameRule.BattleQuestSelect_RerollCostLuckyCoin);

    /// <summary>The quests on offer, in card order.</summary>
    public List<int> _gachaResultIndexList { get; private set; } = [];

    protected override IEnumerable<Widget> Cards => _battleQuestSlot_Select;

    static int DenialsLeft => Rule(GameRuleValue.BattleQuestSelect_DenyMaxCount) - Run.Result_BattleQuestSelect_DenyCount;

    /// <summary>
    /// Each read builds a new list, so a reroll that writes into the offered list leaves the script
    /// as it is.
    /// </summary>
    static List<int>? ScriptedQuests => StoryPoint switch
    {
        (1, _) => [8001011, 8019002, 8018003],
        (2, 1) => [8003001, 8013012, 8031002],
        (2, 3) => [8002011, 8008002, 8024002],
        _ => null,
    };

    static TutorialType_GameScene? Lesson => StoryPoint switch
    {
        (1, 2) => TutorialType_GameScene.G_BattleQuestSelect,
        (2, 1) => TutorialType_GameScene.G_BattleQuestDeny,
        (4, 2) => TutorialType_GameScene.G_BattleQuestReroll,
        _ => null,
    };

    public void Init()
    {
        Open(Localize.Get("gamescene_questselect"));
        _button_Confirm.Init(Localize.Get("word_accept"), () => StartRoutine(ButtonConfirm()));
        _button_Cancel.Init(Localize.Get("word_deny"), ButtonCancel);
        _noti_Count_Deny.Init(DenialsLeft);
        ShowReels(true);
        foreach (var reel in _reelSlot)
            reel.Init_Idle();
        TakeControl();
        StartRoutine(FadeInThen(SetGacha));
    }

    public void UpdateAllCostData() => _battleInfo.SetBaseData();

    /// <summary>
    /// The icon animations that Fidget starts are stopped for both values of isOn, before the base
    /// method acts on it.
    /// </summary>
    public override void SetSlotRandomAnimation(bool isOn)
    {
        foreach (var card in _battleQuestSlot_Select)
            card._battleQuestSlot.SetAnimationStop();
        base.SetSlotRandomAnimation(isOn);
    }

    protected override void Fidget()
    {
        foreach (var card in _battleQuestSlot_Select)
        {
            Shake(card);
            card._battleQuestSlot.SetAnimation();
        }
    }

    void ShowReels(bool areShown) => (_frame_Reels.Active, _frame_Cards.Active) = (areShown, !areShown);

    void SetGacha()
    {
        List<int> drawn = [];
        while (drawn.Count < _reelSlot.Length)
            drawn.Add(BattleQuestManager.GachaBattleQuest(drawn));
        _gachaResultIndexList = ScriptedQuests ?? drawn;
        StartRoutine(GachaSequence_Skill());
    }

    IEnumerator GachaSequence_Skill()
    {
        yield return SetReelSpin();
        yield return Wait.RealSeconds(0.5f);
        ShowReels(false);
        // The callback holds the card's position and not its quest, so it stays right after the
        // quest there is replaced.
        foreach (var (order, card) in _battleQuestSlot_Select.Index())
            card.Init(_gachaResultIndexList[order], _rerolls, () => Reroll(order));
        yield return Wait.RealSeconds(0.3f);
        foreach (var card in _battleQuestSlot_Select)
            card.Pop(1.05f);
        yield return Wait.RealSeconds(0.3f);
        // Denying needs both a denial left in this run and the stage that unlocks it; with a limit
        // of 2 and 2 denials used, the button stays hidden.
        _button_Cancel.Active = DenialsLeft > 0 && IsTaught(GameRule.ContentsUnlockStage_BattleQuestDeny);
        HandControlBack();
        Teach(Lesson);
    }

    IEnumerator SetReelSpin()
    {
        foreach (var (reel, quest) in _reelSlot.Zip(_gachaResultIndexList))
            reel.Init(quest);
        yield return Wait.RealSeconds(0.3f);
        foreach (var (reel, pause) in _reelSlot.Zip(PausesAfterStops))
        {
            reel.SetStop();
            yield return Wait.RealSeconds(pause);
        }
        // SetStop only asks a reel to stop, and it runs on until its target reaches the centre, so
        // the cards must wait for the last one.
        yield return Wait.While(() => _reelSlot.Any(reel => reel._isSpinning));
    }

    void Reroll(int order)
    {
        // When payment fails, the quest, the reroll count and the prices stay as they were.
        if (!_rerolls.TryPay())
            return;
        // Drawn while the old quest is still listed, so the new one differs from all three.
        _gachaResultIndexList[order] = BattleQuestManager.GachaBattleQuest(_gachaResultIndexList);
        Run.Result_BattleQuestSelect_RerollCount++;
        SetSlotRandomAnimation(false);
        _battleQuestSlot_Select[order].FlipTo(_gachaResultIndexList[order]).OnComplete(() => SetSlotRandomAnimation(true));
        // All cards draw on the same _rerolls, so paying for one can change the price on the
        // others. FlipTo has already given the rerolled card its new quest, so its texts come out
        // right as well.
        foreach (var card in _battleQuestSlot_Select)
            card.SetData();
        UpdateAllCostData();
    }

    IEnumerator ButtonConfirm()
    {
        SetInput(false);
        _buttons.Active = false;
        SetSlotRandomAnimation(false);
        Sound.PlaySFX("RewardGet");
        foreach (var card in _battleQuestSlot_Select)
            card._uIEffect_Burst.Init();
        yield return Wait.RealSeconds(0.5f);
        // Quests are handed over only here, so a denied or rerolled quest never reaches
        // GetBattleQuest from this popup.
        foreach (var quest in _gachaResultIndexList)
            BattleQuestManager.Instance.GetBattleQuest(quest);
        GameScene.Instance._gFrame_BattleInfo._battleFrame_BattleQuest.SetAnimation_BattleQuestUpdate(_gachaResultIndexList);
        ResumeRun();
    }

    void ButtonCancel()
    {
        SetSlotRandomAnimation(false);
        Sound.PlaySFX("SplashLeft");
        Run.Result_BattleQuestSelect_DenyCount++;
        ResumeRun();
    }
}
