namespace Ozmo.Game.Online;

/// <summary>One-tap commands for testing, offered only in developer mode. Its texts are not translated.</summary>
public sealed class DevPopup : CommonPopup
{
    readonly SlotGrid<SettingsSlot>[] _lists = [NewList(), NewList(), NewList()];

    public DevPopup() => Frame = new PopupFrame { Gap = Theme.GapLarge, Children = _lists };

    public void Init()
    {
        Open("DEV");
        foreach (var (list, commands) in _lists.Zip([DevCommands.Switches, DevCommands.Shortcuts, DevCommands.Grants]))
            list.Show(commands, (slot, command) => slot.Init(command.Label, command.Run));
    }

    static SlotGrid<SettingsSlot> NewList() => new(() => new(), columns: 2) { Width = Length.Fill };
}
