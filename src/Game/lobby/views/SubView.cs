namespace Ozmo.Game.Lobby;

/// <summary>What lies behind a tab: a header, and under it a body that reaches down to the tab bar.</summary>
public abstract class SubView : CommonView
{
    public const float HeaderHeight = 130;

    protected SubView(ButtonType_Menu_View kind)
    {
        Kind = kind;
        Margin = new(Top: LobbyLayout.TopBarHeight, Bottom: TabbedView.FootHeight);
        Add(
            Body = new Column { Stretch = true, Margin = new(Left: 30, Top: HeaderHeight, Right: 30), Gap = Theme.Gap },
            _label_Header = new Label(Theme.Title) { Anchor = Anchors.Top, Height = HeaderHeight, Wraps = false });
    }

    public ButtonType_Menu_View Kind { get; }
    public Label _label_Header { get; }

    /// <summary>Whether the play field shows in place of the top view's backdrop.</summary>
    public virtual bool ShowsPlayField => false;

    protected Column Body { get; }
    protected virtual string Header => Localize.Get($"contents_{Kind.KeyName()}");

    /// <summary>What the top bar's second counter shows meanwhile.</summary>
    protected virtual ResType Currency => ResType.Gold;

    /// <summary>The shade of the top view's backdrop, for <see cref="Refresh"/> to put its preset on.</summary>
    protected Bg_Masking? Shade => FindAbove<TabbedView>()?._bg_Masking_View;

    public sealed override void Init()
    {
        base.Init();
        CameraController_MainScene.Instance.CheckViewAndSetCamera(Kind);
        _label_Header.Text = Header;
        ShowCurrency(Currency);
        Refresh();
    }

    protected abstract void Refresh();

    protected override void OnDisable() => ShowCurrency(ResType.Gold);

    /// <summary>Puts a small button at one end of the header.</summary>
    protected T AddToHeader<T>(T button, Vector2 corner) where T : Widget
    {
        (button.Anchor, button.Margin) = (corner, new(Left: 30, Top: 14, Right: 30));
        return Add(button);
    }

    void ShowCurrency(ResType kind)
    {
        if (Currency != ResType.Gold && CommonClass.Lobby is { IsLive: true } lobby)
            lobby._resourceSlot_Info[1].Init(kind);
    }
}
