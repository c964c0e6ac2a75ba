/*
 * Builds the panels that InfoPopup_Common switches between. The popup turns all of its panels off
 * and then calls Init on one, which turns itself on, writes its title into the popup's shared
 * header label and fills its own content. Children are created once in the constructors; Init only
 * changes their content, so it can run again on each opening.
 */
namespace Ozmo.Game.UI;

/// <summary>A picture and a few lines about one of the lobby's features.</summary>
public sealed class Info_Simple : Column
{
    /// <summary>
    /// Maps a popup key to the topic inside its text keys and to its sprite. "MissionInfo" gives
    /// info_mission_header, info_mission_description and icon_mission, so a new entry needs both
    /// texts and the sprite.
    /// </summary>
    static readonly Dictionary<string, (string Topic, string Icon)> Topics = new()
    {
        ["MissionInfo"] = ("mission", "icon_mission"),
        ["StarQuestInfo"] = ("starquest", "icon_starquest"),
        ["RankingInfo"] = ("ranking", "icon_ranking"),
        ["BookInfo"] = ("book", "icon_book"),
        ["EquipmentMergeInfo"] = ("equipment_merge", "icon_merge"),
        ["EquipmentRefinementInfo"] = ("equipment_refinement", "icon_refinement"),
        ["VaultInfo"] = ("vault", "icon_vault"),
        ["PeriodPackageInfo"] = ("periodpackage", "icon_package"),
    };

    readonly Image _image_Icon = new(null, 200);
    readonly Label _label_Description = new(Theme.OnPaper.Left()) { Width = Length.Fill, Skin = Theme.PaperWell, Padding = 36 };

    public Info_Simple()
    {
        (Width, Gap) = (Length.Fill, Theme.Gap);
        Add(_image_Icon, _label_Description);
    }

    /// <summary>
    /// Only the keys answered by this panel; those with a panel of their own, such as
    /// "WeatherInfo", are not among them.
    /// </summary>
    public static IEnumerable<string> Types => Topics.Keys;

    public void Init(Label header, string type)
    {
        Active = true;
        // InfoPopup_Common sends every key it has no case for to this panel. One that is not in
        // the table leaves header, text and picture as they were.
        if (!Topics.TryGetValue(type, out var about))
            return;
        header.Text = Localize.Get($"info_{about.Topic}_header");
        _label_Description.Text = Localize.Get($"info_{about.Topic}_description", "");
        _image_Icon.Sprite = ResourceManager.GetSprite(about.Icon);
    }
}

/// <summary>Which element beats which, and by how much at this moment.</summary>
public sealed class Info_Element : Column
{
    /// <summary>
    /// These numbers are the elements' ids: they form the sprite names, as in element_1 for Fire,
    /// and go into the damage calculation.
    /// </summary>
    const int Fire = 1, Water = 2, Wind = 3;

    readonly Label _label_Description = new(Theme.OnPaper);

    public Info_Element()
    {
        (Width, Gap) = (Length.Fill, Theme.GapLarge);
        // Reads from left to right as Water beats Fire, Fire beats Wind, Wind beats Water. Water
        // stands at both ends to close the circle.
        Add(
            new Row
            {
                Width = Length.Fill,
                Skin = Theme.Card,
                Padding = 40,
                Gap = Theme.GapSmall,
                Children = [Icon(Water), Beats(), Icon(Fire), Beats(), Icon(Wind), Beats(), Icon(Water)],
            },
            _label_Description);

        static Image Icon(int element) => new($"element_{element}", 130);
        static Image Beats() => new("icon_arrow_right", 64);
    }

    public void Init(Label header)
    {
        (Active, header.Text) = (true, Localize.Get("info_element_header"));
        // The rates are worked out anew on each Init, first for the side with the advantage and
        // then for the reverse, and the text's placeholders must keep that order.
        _label_Description.Text = Localize.Get("info_element_description",
            CommonClass.CalculateElementCounterDamageRate(Water, Fire),
            CommonClass.CalculateElementCounterDamageRate(Fire, Water));
    }
}

/// <summary>What each weather does, with the stage's own marked.</summary>
public sealed class Info_Weather : Column
{
    /// <summary>
    /// One slot for each weather, numbered 1 to 3 by position.
    /// </summary>
    readonly WeatherSlot[] _weatherSlot = [new(), new(), new()];

    public Info_Weather()
    {
        (Width, Gap) = (Length.Fill, Theme.Gap);
        Add(_weatherSlot);
    }

    public void Init(Label header, int weather)
    {
        (Active, header.Text) = (true, Localize.Get("info_weather_header"));
        // The index starts at 0 and weathers at 1, so weather 2 marks the slot at index 1. A value
        // outside 1 to 3 marks none.
        foreach (var (index, slot) in _weatherSlot.Index())
            slot.Init(index + 1, isActive: index + 1 == weather);
    }
}

/// <summary>What the fox's stacks are for, and how many she holds.</summary>
public sealed class Info_ElementStack : Column
{
    readonly Label _label_Description = new(Theme.OnPaper);
    readonly ElementStackSlot_Long[] _elementStackSlot_Long = [new(), new(), new()];

    public Info_ElementStack()
    {
        (Width, Gap) = (Length.Fill, Theme.Gap);
        Add([_label_Description, .. _elementStackSlot_Long]);
    }

    public void Init(Label header)
    {
        (Active, header.Text) = (true, Localize.Get("info_elementstack_header"));
        // The two numbers in the text are written here and not read from game data.
        _label_Description.Text = Localize.Get("info_elementstack_description", 1.2f, 1);
        // The position is cast straight to the enum, so the slots stand for the values 0, 1 and 2
        // in that order.
        foreach (var (index, slot) in _elementStackSlot_Long.Index())
            slot.Init((ElementStackType)index);
    }
}
