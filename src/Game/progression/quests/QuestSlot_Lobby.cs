namespace Ozmo.Game.Progression;

// TODO(#12): the quest that is nearest to done.
public sealed class QuestSlot_Lobby : KitButton
{
    public QuestSlot_Lobby() => (Width, Height) = (Length.Fill, 140);

    public Noti noti => field ??= Add(new Noti());

    public void Init() { }
}
