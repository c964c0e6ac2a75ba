/*
 * Carries versions, allowed users and switches. Until the data sets them, the initial values
 * apply: no maintenance, with ads and ranking on.
 */
namespace Ozmo.Game.Data;

/// <summary>The operators' settings, read from the title data.</summary>
public sealed class ServerConfigData
{
    public float Version_aOS;
    public float Version_aOS_Test;
    public float Version_iOS;
    public float Version_iOS_Test;
    public List<string> WhiteUserIdList = [];
    public bool IsServerMaintenance;
    public string TargetServerType = "Test001";
    public bool IsSoftLaunchEnd;
    public bool Flag_Ad = true;
    public bool Flag_Ranking = true;
}
