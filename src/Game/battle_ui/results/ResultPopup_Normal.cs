namespace Ozmo.Game.BattleUI;

// TODO(#8): the result and its rewards.
public sealed class ResultPopup_Normal() : ScenePopup(DimType.Black_NoButton)
{
    public override BackKeyAnswer BackKeyAnswer => BackKeyAnswer.AskToQuit;

    public void Init(bool isClear) => Open();
}
