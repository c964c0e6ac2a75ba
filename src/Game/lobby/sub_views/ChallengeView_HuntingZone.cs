/*
 * Shows a picture panel with an icon and a search button, and reads no records. The constructor
 * lays out the panel, OnCreate links the button to the search popup, and Refresh only sets the
 * shade.
 */
namespace Ozmo.Game.Lobby;

/// <summary>The hunting zone, whose tab is always locked.</summary>
public sealed class ChallengeView_HuntingZone : SubView
{
    readonly Button_Main _button_Main_HuntingZoneSearch = new();

    public ChallengeView_HuntingZone() : base(ButtonType_Menu_View.Challenge_HuntingZone) =>
        Body.Add(new Column
        {
            Stretch = true,
            Skin = Theme.Showcase,
            Padding = new(Left: Theme.Stroke, Top: Theme.Stroke, Right: Theme.Stroke, Bottom: 70),
            Gap = 170,
            Children =
            [
                new Widget
                {
                    // The second child floats, anchored to the bottom and moved by -150, so the
                    // icon lies over the picture instead of taking a place beside it.
                    Stretch = true,
                    Children =
                    [
                        new Image("diary_long_road") { Stretch = true, Mode = ImageMode.Cover, ClipRadius = Theme.Radius - 4 },
                        new Widget
                        {
                            Floats = true,
                            Anchor = Anchors.Bottom,
                            Y = -150,
                            Children = [new Rays(620), new Image("icon_huntingzone", 300)],
                        },
                    ],
                },
                _button_Main_HuntingZoneSearch,
            ],
        });

    protected override string Header => Localize.Get("contents_huntingzone");

    /// <summary>
    /// Neither the button's type nor its action depends on changing data, so Refresh has no need to
    /// set it again.
    /// </summary>
    protected override void OnCreate() =>
        _button_Main_HuntingZoneSearch.Init(ButtonType_Main.HuntingZoneSearch, Popups.ShowHuntingZoneSearchPopup);

    protected override void Refresh() => Shade?.Init_MainScene_ChallengeView();
}
