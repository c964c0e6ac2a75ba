/*
 * Builds the names under which rows ask for their pictures, from an index or a name column, and
 * reports those that Sprites.Find does not know. A newly pictured table needs its own line in the
 * list.
 */
namespace Ozmo.Dev.Checks;

/// <summary>Every row that is shown with a picture has one.</summary>
public sealed class RowSpriteCheck : TableCheck
{
    protected override void Check()
    {
        string[] sprites =
        [
            .. Tables.SkillTable.Select(row => $"icon_skill_{row.Index}"),
            .. Tables.EquipmentTable.Select(row => $"icon_equipment_{row.Index}"),
            .. Tables.ArtifactTable.Select(row => $"icon_artifact_{row.Index}"),
            .. Tables.AbilityTable.Where(row => row.Type != "Random").Select(row => $"icon_ability_{row.Index}"),
            .. Tables.BattleQuestTable.Select(row => $"icon_battlequest_{row.Iconname}"),
            .. Tables.LuckyCoinShopProductTable.Select(row => $"icon_luckycoinshopproduct_{row.Index}"),
            .. Tables.DiaryContentsTable.Where(row => row.Isillust).Select(row => row.Illustname),
        ];
        // Rows can share a picture, and Distinct keeps a missing one to a single line.
        foreach (var sprite in sprites.Distinct())
            Require(Sprites.Find(sprite) != null, $"no sprite {sprite}");
    }
}
