/*
 * Lays out the game's buttons, slots, number fonts and info rows on sheets, to be compared at a
 * glance. Page sets the cleared stage and calls a method that fills a Column; Fill adds a grid
 * with one widget per item, and Each is Fill over the values of an enum. Widgets take their look
 * from the user data as well as from Init, so the methods prepare stage, items, deck and locks
 * before they create the slots that show them.
 */
namespace Ozmo.Dev.Gallery;

public sealed class WidgetExhibits : IExhibitSet
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Page("Button_Menu-locked", stage: 0, MenuButtons),
        Page("Button_Menu-open", stage: 70, MenuButtons),
        Page("Button_Popup-locked", stage: 0, PopupButtons),
        Page("Button_Popup-open", stage: 70, PopupButtons),
        Page("Button_Menu_Tab", stage: 70, page =>
        {
            Each<Button_Menu_Tab, ButtonType_Menu_Tab>(page, 3, (tab, kind) =>
            {
                tab.Init(kind, null);
                // Colours the labels of kinds 0, 3, 6 and so on, so both label looks appear on the
                // page.
                tab.SetLabelColor((int)kind % 3 == 0);
            });
            Each<Button_Menu_View, ButtonType_Menu_View>(page, 3, (tab, kind) =>
            {
                tab.Init(kind, null);
                // Selects kinds 1, 4, 7 and so on, so selected and plain tabs stand side by side.
                tab.SetSelected((int)kind % 3 == 1);
            });
        }),
        Page("RewardSlot", stage: 20, page =>
            Fill(
                page,
                6,
                Enum.GetValues<ResType>().Where(IsPlainResource),
                _ => new RewardSlot(),
                (slot, kind) => slot.Init(kind, 12))),
        Page("EquipmentSlot", stage: 20, ItemSlots),
        Page("EquipmentSlot-night", stage: 20, page => SlotStates(page, Theme.Card)),
        Page("EquipmentSlot-paper", stage: 20, page => SlotStates(page, Theme.Sheet)),
        Page("GFont", stage: 20, Marks),
        Page("InfoSlot", stage: 20, Rows),
        .. Enum.GetValues<DimType>().Select(type => new Exhibit($"Dim-{type}", _ =>
        {
            // The picture goes in before the dim, so that there is something beneath it to darken
            // or blur.
            SceneRoot.Current.Interface.Add(new Image("title_picture") { Stretch = true, Mode = ImageMode.Cover });
            // Init_Blur is a routine and does its work only when the scene runs it. Without the
            // fade-in, the picture need not catch it halfway.
            SceneRoot.Current.StartRoutine(SceneRoot.Current.Interface.Add(new Dim(type)).Init_Blur(isFadeIn: false));
        })),
        Page("TutorialFocusObject", stage: 0, page =>
        {
            var button = page.Add(new Button_Main());
            button.Init(ButtonType_Main.LevelUp, null);
            // The pointer goes on the overlay and not in the page, and the button is already set
            // up when the pointer takes it as its target.
            SceneRoot.Current.Overlay.Add(new TutorialFocusObject()).Init(button);
        }),
    ];

    /// <summary>
    /// Leaves out the kinds whose second Init argument is not an amount: ItemSlots passes an
    /// equipment index there, so the 12 used for the others would be taken for an item.
    /// </summary>
    static bool IsPlainResource(ResType kind) =>
        kind is not (ResType.Null or ResType.TargetEquipmentIndex or ResType.TargetEquipmentUid or ResType.TargetArtifactIndex);

    static Exhibit Page(string name, int stage, Action<Column> fill) =>
        Exhibit.OfWidgets(name, () => new Column { Width = Length.Fill, Gap = Theme.GapLarge }, page =>
        {
            // The stage must be set before fill, since buttons look up what is unlocked when they
            // are initialised. The locked and open pages differ only in this number.
            UserDataManager.Instance.StageData.NormalStage_Clear = stage;
            fill(page);
        });

    /// <summary>
    /// Adds a grid to the page and one widget per item, in the order of the items. Each call makes
    /// its own grid, so calls in a row stack down the column.
    /// </summary>
    static void Fill<TWidget, TItem>(
        Column page, int columns, IEnumerable<TItem> items, Func<TItem, TWidget> create, Action<TWidget, TItem> init)
        where TWidget : Widget
    {
        var grid = page.Add(new Grid { Width = Length.Fill, Columns = columns, Gap = new(Theme.GapSmall, Theme.Gap) });
        foreach (var item in items)
            init(grid.Add(create(item)), item);
    }

    /// <summary>
    /// Takes the kinds in the order of their values and, without a filter, shows every one. A new
    /// enum member thus appears on its page without a change here.
    /// </summary>
    static void Each<TButton, TKind>(Column page, int columns, Action<TButton, TKind> init, Func<TKind, bool>? where = null)
        where TButton : Widget, new() where TKind : struct, Enum =>
        Fill(page, columns, Enum.GetValues<TKind>().Where(where ?? (_ => true)), _ => new TButton(), init);

    static void MenuButtons(Column page)
    {
        Each<Button_Menu_Sub, ButtonType_Menu_Sub>(page, 4, (button, kind) => button.Init(kind, null, subValue: 1406001));
        Each<Button_Menu_Core, ButtonType_Menu_Core>(page, 4, (button, kind) => button.Init(kind, null));
        Each<Button_Menu_View_Sub, ButtonType_Menu_View_Sub>(page, 2, (button, kind) => button.Init(kind, null));
        Each<Button_Main, ButtonType_Main>(page, 2, (button, kind) =>
        {
            // Main buttons are stretched to fill their grid cell, here half the page.
            button.Width = Length.Fill;
            button.Init(kind, null);
        });
        var menu = page.Add(new Row());
        foreach (var kind in Enum.GetValues<ButtonType_Menu>())
        {
            var button = menu.Add(new Button_Menu());
            button.Init(kind, null);
            button.SetSelected(kind == ButtonType_Menu.Lobby);
            // The selected button is twice as wide as the others, 330 against 165.
            button.Width = kind == ButtonType_Menu.Lobby ? 330 : 165;
        }
    }

    static void PopupButtons(Column page)
    {
        // The filter compares enum values by number, so it depends on the order of the
        // declaration: kinds after Diary_Next are left out.
        Each<Button_Popup_Small, ButtonType_Popup_Small>(
            page, 2, (button, kind) =>
                button.Init(kind, null, Localize.Get("word_confirm")), kind => kind <= ButtonType_Popup_Small.Diary_Next);
        Each<Button_Popup_Sub, ButtonType_Popup_Sub>(page, 8, (button, kind) => button.Init(kind, null));
        Each<Button_Function_Small, ButtonType_Function_Small>(page, 8, (button, kind) => button.Init(kind, null));
        Each<Button_Function_Simple, ButtonType_Function_Simple>(page, 8, (button, kind) => button.Init(kind, null));
        Each<Button_Function_Big, ButtonType_Function_Big>(page, 3, (button, kind) => button.Init(kind, null));
    }

    static void ItemSlots(Column page)
    {
        var rewards = RewardManager.Instance;
        // Each piece, 3000001 to 3000010, is first given to the player, because Init_Uid shows an
        // owned item and needs the uid that this returns.
        Fill(
            page,
            5,
            Enumerable.Range(3000001, 10),
            _ => new EquipmentSlot(),
            (slot, index) => slot.Init_Uid(rewards.GetTargetIndexEquipment(index)!));
        Fill(page, 6, Enumerable.Range(0, 6), _ => new EquipmentSlot_Empty(), (slot, part) => slot.Init(part));
        // Rarity is the thousands digit: rarity 1 gives 6001001 and rarity 5 gives 6005001.
        Fill(page, 5, Enumerable.Range(1, 5).Select(rarity => 6000001 + 1000 * rarity), _ => new ArtifactSlot(), (slot, index) =>
        {
            // The artifact has to be owned before its slot is set up. Init goes by the index, so
            // the result isn't needed.
            rewards.GetTargetIndexArtifact(index);
            slot.Init(index);
        });
        Fill(page, 5, [5101, 5203, 5305, 5411, 5501], _ => new SkillSlot(), (slot, index) => slot.Init(index));
        // The same item twice, once chosen and once not, so that only the selection differs.
        Fill(page, 3, [true, false], _ => new RewardSlot_ItemSelect(), (slot, isChosen) =>
        {
            slot.Init(ResType.TargetEquipmentIndex, 3001004);
            slot.SetSelected(isChosen);
        });
    }

    // Every mark at once, and every faded look, at three sizes.
    static void SlotStates(Column page, Surface ground)
    {
        var (rewards, user) = (RewardManager.Instance, UserDataManager.Instance);
        // Gives the player the item, then looks up its data by uid. The deck and lock entries
        // below use that same uid, so every slot that shows the item finds them.
        var item = CommonClass.GetEquipmentDataFromEquipmentUid(rewards.GetTargetIndexEquipment(3000009)!)!;
        (user.DeckData.EquipmentDeck[0], user.CharData.PartLv[0]) = (item.Uid, 90);
        // Deck, part level and lock must all be in place before the loop, because the slots are
        // given nothing but the uid.
        user.LockData.EquipmentLock.Add(item.Uid);
        (page.Skin, page.Padding) = (ground, 40);
        // The cast gives the collection expression a type, which foreach can't infer. Each size
        // gets its own grid of eleven slots, in rows of four, four and three.
        foreach (var size in (float[])[110, Theme.SlotSize, 200])
        {
            var grid = page.Add(new Grid { Width = Length.Fill, Columns = 4, Gap = new(Theme.GapSmall, Theme.Gap) });
            // The first two slots show the same item, as a deck slot and as a plain one, so their
            // difference comes from the flag and the notice mark alone.
            Show(new EquipmentSlot(size), slot => slot.Init_Uid(item.Uid, isEquipmentDeckSlot: true));
            Show(new EquipmentSlot(size), slot => slot.Init_Uid(item.Uid))._noti.Init(true);
            Show(new EquipmentSlot(size), slot => slot.Init_Index(3001006))._tag_New.Active = true;
            Show(new EquipmentSlot(size), slot => slot.Init_Index(3002007)).SetBookDisabledStatus();
            // The star row is set up again after the slot's own Init, to show three stars whatever
            // level the player has.
            Show(new SkillSlot(size), slot => slot.Init(5201))._starLevel_Skill.Init(5201, 3, isShowNextLevel: false);
            Show(new SkillSlot(size), slot => slot.Init(5301)).SetBookDisabledStatus();
            Show(new RewardSlot(size), slot => slot.Init(ResType.SelectTicket_Equipment_9, 1, isBagItem: true));
            Show(new RewardSlot(size), slot => slot.Init(ResType.Gold, 0)).SetDisabledStatus();
            Show(new RewardSlot(size), slot => slot.Init(ResType.Gem, 1000))._tag_Claimed.Active = true;
            Show(new RewardSlot(size), slot => slot.Init(ResType.GoldHour, 24))._tag_Claimed_Small.Active = true;
            Show(new RewardSlot(size), slot => slot.Init(ResType.EquipmentBox, RewardSlot.UnknownAmount))
                ._tag_Locked.Active = true;

            // Adds the slot to the grid of the current size, sets it up and returns it with its
            // own type. The caller can then switch on a mark that only that type has, and does so
            // after Init, which might otherwise reset it.
            T Show<T>(T slot, Action<T> init) where T : Widget
            {
                init(grid.Add(slot));
                return slot;
            }
        }
    }

    static void Marks(Column page)
    {
        // Twelve samples in four columns make three full rows. Add returns the widget it was
        // given, so Init can follow in the same statement and runs on a widget that is already in
        // the grid.
        var numbers = page.Add(new Grid { Width = Length.Fill, Columns = 4, Gap = new(Theme.GapLarge) });
        numbers.Add(new GFont_Level(60)).Init(27);
        numbers.Add(new GFont_Level(60)).Init_Max();
        numbers.Add(new GFont_Count(60)).Init(3, 12);
        numbers.Add(new GFont_Count_Simple(60)).Init(2, 5);
        numbers.Add(new GFont_EvLevel(60)).Init(2);
        numbers.Add(new GFont_Seconds(60)).Init(2.4f);
        numbers.Add(new GFont_Number(60)).Init_New(isAnimation: false);
        numbers.Add(new StarLevel_Skill()).Init(5101, 2, isShowNextLevel: false);
        numbers.Add(new StarLevel_Ability()).Init_Ability(1101000);
        numbers.Add(new StarLevel_BattleQuest()).Init(8001011);
        // The second Add puts the badge on the icon and returns the badge, so Init sets the
        // badge's count and not the image.
        numbers.Add(new Image("icon_mail", 120)).Add(new Noti_Count()).Init(12);
        numbers.Add(new Image("icon_bag", 120)).Add(new Noti()).Init(true);
        Fill(
            page,
            4,
            Enumerable.Range(1, 10),
            _ => new Tag_Rarity(),
            (tag, rarity) => tag.Init(rarity, isSetColor: true, isEquipment: true));
        // Gem gets a price of 300 and the other two get 0, which shows a real cost beside empty
        // ones.
        Fill(
            page,
            3,
            [ResType.Gem, ResType.Gold, ResType.Free],
            _ => ResourceSlot_Cost.OnPill(),
            (slot, kind) => slot.Init(kind, kind == ResType.Gem ? 300 : 0));
        Fill(page, 3, [ResType.Gem, ResType.Gold], _ => new ResourceSlot_Info(), (slot, kind) => slot.Init(kind));
        page.Add(new ContentsUnlockSlot()).Init(TutorialType_MainScene.Patrol);
    }

    static void Rows(Column page)
    {
        var sheet = page.Add(new Column { Width = Length.Fill, Skin = Theme.Sheet, Padding = 50, Gap = Theme.Gap });
        // The rows share these two texts, so differences between them come from the widgets and
        // not the wording.
        var (name, guide) = (Localize.Get("word_stagelevel_best"), Localize.Get("patrolinfo_guide"));
        sheet.Add(new PopupIconFrame("icon_patrol")).Init(Localize.Get("contents_patrolinfo"), name, isAnimation: true);
        sheet.Add(new InfoSlot()).Init(name, "24", ColorManager.Color_UI_Point_1);
        sheet.Add(new InfoSlot_Single()).Init(name);
        sheet.Add(new SimplePopupInfoSlot()).Init(name, "1.5K", type: SimplePopupInfoSlot.WithIcon, iconName: "res_gold");
        // A rise from 120 to 135. The next row has equal values and the maximum flag, for the look
        // with nothing left to gain.
        sheet.Add(new EffectSlot_Delta()).Init(StatsType_Character.Damage, 120, 135);
        sheet.Add(new EffectSlot_Delta()).Init(StatsType_Character.HpMax, 4000, 4000, isMaxLevel: true);
        // The frame types are plain int constants, hence the int array. All three frames carry the
        // same text, so only the style changes.
        foreach (var type in (int[])[Frame_Guide.Plain, Frame_Guide.Negative, Frame_Guide.Point])
            sheet.Add(new Frame_Guide()).Init(guide, type);
    }
}
