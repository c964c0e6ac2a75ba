namespace Ozmo.Game.UI;

/// <summary>Blocks the screen while the backend is asked. Only its caller closes it.</summary>
public sealed partial class ServerLoadingPopup : CommonPopup
{
    public override BackKeyAnswer BackKeyAnswer => BackKeyAnswer.Ignore;

    public void Init(string type)
    {
        Active = true;
        _label_Loading.Text = type switch
        {
            "Normal" => Localize.Get("loading_loading"),
            "LoadRanking" => Localize.Get("loading_loading_rankingdataload"),
            _ => _label_Loading.Text,
        };
    }
}
