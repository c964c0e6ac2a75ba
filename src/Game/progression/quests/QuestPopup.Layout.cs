/*
 * Puts both quest boards and the tab bar in one frame; the class's other half decides which board
 * is active. The normal board's info dot is hung on the frame's info button here, while that board
 * keeps switching it.
 */
namespace Ozmo.Game.Progression;

public sealed partial class QuestPopup
{
    const float BoardHeight = 1260;

    public QuestPopup()
    {
        Frame = new PopupFrame { Children = [_questTab_GuideQuest, _questTab_NormalQuest, Tabs] };
        CommonFrame._button_Info.Add(_questTab_NormalQuest._noti_QuestInfo);
    }

    public TabBar Tabs { get; } = new(2);
    public QuestTab_GuideQuest _questTab_GuideQuest { get; } = new() { Width = Length.Fill, Height = BoardHeight };
    public QuestTab_NormalQuest _questTab_NormalQuest { get; } = new() { Width = Length.Fill, Height = BoardHeight };
}
