namespace Ozmo.Game.BattleUI;

/// <summary>The battle panel over a choice, so that the player can look at the build before choosing.</summary>
public sealed partial class BattleInfoPopup : CommonPopup
{
    const float ChoiceAlpha = 0.05f;

    Widget? _targetGroup;

    /// <param name="group">The content of the choice, which fades while this is open.</param>
    public void Init(Widget group)
    {
        Open(Localize.Get("battleinfo_show"));
        (_targetGroup, group.Alpha) = (group, ChoiceAlpha);
        Tabs.Init();
        _battleFrame_Character.Init();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _targetGroup?.Alpha = 1;
        _targetGroup = null;
    }
}
