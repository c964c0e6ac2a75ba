namespace Ozmo.Game.Lobby;

/// <summary>Skill awakening is not open: nothing shows this popup, and its button does nothing.</summary>
public sealed class SkillAwakeningPopup : CommonPopup
{
    readonly Button_Popup _button_Awaken = new();

    public SkillAwakeningPopup() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Children = [new Image("icon_awakening", 220), new LocalizedLabel(Theme.OnPaper, "simplemessage_locked"), _button_Awaken],
    };

    public void Init(int element)
    {
        Open(Localize.Get("contents_skillawakening"));
        _button_Awaken.Init(Localize.Get("ability_awaken"), ButtonAwaken);
    }

    static void ButtonAwaken() { }
}

/// <summary>An element's place in the skill-awakening view. It stays empty.</summary>
public sealed class SkillAwakeningSlot : Widget
{
    public SkillAwakeningSlot(int element)
    {
        (Size, Skin) = (new(Theme.SlotSize), Theme.Well);
        Add(
            new Widget { Stretch = true, Skin = new EmptyPlace(Theme.OfElement(element).Main) },
            new Image($"element_{element}", 84) { Alpha = 0.45f });
    }

    public void Init(int element) => Active = true;
}

/// <summary>A cell of the skill-awakening view. It stays empty.</summary>
public sealed class SkillSlot_Inventory : Widget
{
    public SkillSlot_Inventory()
    {
        (Size, Skin) = (new(Theme.SlotSize), EmptyPlace.Row);
        Add(new Widget { Stretch = true, Skin = EmptyPlace.Plain });
    }

    public void Init(int skillIndex, bool isShowNextLevel) => Active = true;
}
