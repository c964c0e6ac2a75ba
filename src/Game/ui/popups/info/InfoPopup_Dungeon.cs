/*
 * Shows the player's records for the artifact or the equipment dungeon. Init opens the popup and
 * picks the matching arrays from the challenge data, and Fill writes the texts and one level and
 * one reward slot for each element.
 */
namespace Ozmo.Game.UI;

/// <summary>The player's best level and best haul in a dungeon, element by element.</summary>
public sealed partial class InfoPopup_Dungeon : CommonPopup
{
    /// <summary>
    /// Also splits the slot array in the layout, so the two must change together.
    /// </summary>
    const int Elements = 4;

    public void Init(ChallengeType challengeType)
    {
        Open();
        var record = _userDataManager.ChallengeData;
        // Any other challenge type opens the popup without filling it, which leaves the texts of
        // the last showing.
        if (challengeType == ChallengeType.Dungeon_Artifact)
            Fill("artifact", record.DungeonArtifact_BestLevel, record.DungeonArtifact_BestReward);
        else if (challengeType == ChallengeType.Dungeon_Equipment)
            Fill("equipment", record.DungeonEquipment_BestLevel, record.DungeonEquipment_BestReward);
    }

    /// <summary>
    /// The dungeon name becomes part of the text keys and the icon name, as in
    /// res_artifactupgradestone. Both arrays are read at 1 to 4, so they need at least five
    /// entries, and entry 0 is not used.
    /// </summary>
    void Fill(string dungeon, int[] bestLevel, int[] bestReward)
    {
        CommonFrame._label_Header.Text = Localize.Get($"info_dungeon_{dungeon}_header");
        _label_Guide.Text = Localize.Get($"info_dungeon_{dungeon}_description");
        for (var element = 1; element <= Elements; element++)
        {
            var name = StringClass.SetElementString(element);
            // Elements count from 1 and slots from 0: element 3 has its level in slot 2 and its
            // reward in slot 6.
            _simplePopupInfoSlot[element - 1].Init(Localize.Get("info_dungeon_bestlevel", name), $"{bestLevel[element]}");
            _simplePopupInfoSlot[Elements + element - 1].Init(
                Localize.Get("info_dungeon_bestreward", name), StringClass.SetBigIntToString(bestReward[element]),
                type: SimplePopupInfoSlot.WithIcon, iconName: $"res_{dungeon}upgradestone");
        }
    }
}
