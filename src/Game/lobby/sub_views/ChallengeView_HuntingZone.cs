namespace Ozmo.Game.Lobby;

/// <summary>The hunting zone, whose tab is always locked.</summary>
public sealed class ChallengeView_HuntingZone : SubView
{
    readonly Button_Main _button_Main_HuntingZoneSearch = new();

    public ChallengeView_HuntingZone() : base(ButtonType_Menu_View.Challenge_HuntingZone) =>
        Body.Add(
            new Widget { Stretch = true, Children = [new Rays(900), new Image("icon_huntingzone", 460)] },
            _button_Main_HuntingZoneSearch);

    protected override string Header => "사냥터";

    protected override void OnCreate() =>
        _button_Main_HuntingZoneSearch.Init(ButtonType_Main.HuntingZoneSearch, Popups.ShowHuntingZoneSearchPopup);

    protected override void Refresh() => Shade?.Init_MainScene_ChallengeView();
}
