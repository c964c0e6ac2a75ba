/*
 * Shows the artifact screens, the book and the artifact inventory. Most exhibits go through Of,
 * which opens a lobby, lets Collect fill the player's data and then shows the popup. Two popups
 * use the bare game instead, where none of that collection exists. The indexes named at the top
 * tie the popups to the levels that Collect gives those artifacts.
 */
namespace Ozmo.Dev.Gallery;

public sealed class ArtifactExhibits : IExhibitSet
{
    /// <summary>
    /// Collect gives this one level 30 and evolution 1, which the "-max" picture of the upgrade
    /// popup relies on; change the two together.
    /// </summary>
    const int Capped = 6002001;
    const int Rare = 6003001;
    const int Legend = 6005003;

    public IEnumerable<Exhibit> Exhibits =>
    [
        Of("ArtifactPopup", () => Popups.ShowArtifactPopup(Legend, isBook: false)),
        new("ArtifactPopup-first", _ =>
        {
            // Without Collect the player owns nothing yet, so the artifact is granted before its
            // popup opens.
            Rewards.GetTargetIndexArtifact(6001001);
            Popups.ShowArtifactPopup(6001001, isBook: false);
        }),
        new("ArtifactPopup-book", _ =>
        {
            Popups.ShowArtifactPopup(6005015, isBook: true);
            // Steps on from the artifact that was opened, so the picture shows the popup after its
            // contents have changed once.
            Popups._ArtifactPopup._button_Next.Click();
        }),
        Of("ArtifactReplacePopup", () => Popups.ShowArtifactReplacePopup(6004002)),
        Of("ArtifactUpgradePopup", () => Popups.ShowArtifactUpgradePopup(Rare)),
        Of("ArtifactUpgradePopup-max", () => Popups.ShowArtifactUpgradePopup(Capped)),
        Of("ArtifactEvolutionPopup", () => Popups.ShowArtifactEvolutionPopup(Rare)),
        Of("ArtifactEvolutionPopup-legend", () => Popups.ShowArtifactEvolutionPopup(Legend)),
        Of("ArtifactPresetPopup", () => Popups.ShowArtifactPresetPopup()),
        Of("ArtifactPresetNamePopup", () => Popups.ShowArtifactPresetNamePopup(1)),
        Of("ArtifactCollectionPopup-list", () =>
        {
            Popups.ShowArtifactCollectionPopup();
            // Picks the third slot that is shown; with fewer than three this throws, and the
            // gallery reports the exhibit as failed.
            Popups._ArtifactCollectionPopup._artifactCollectionTab_List._artifactCollectionSlot.Shown.ElementAt(2).Click();
        }),
        Of("ArtifactCollectionPopup-effects", () =>
        {
            Popups.ShowArtifactCollectionPopup();
            Popups._ArtifactCollectionPopup.Tabs[1].Click();
        }),
        Of("BookPopup-skills", () => ShowBook(0)),
        Of("BookPopup-equipment", () => ShowBook(1)),
        Of("BookPopup-artifacts", () => ShowBook(2)),
        new("InventoryView_Artifact-copies", game => new LobbyRig(game, cleared: 55, Collect).Open<InventoryView_Artifact>()),
    ];

    static PopupManager Popups => PopupManager.Instance;
    static RewardManager Rewards => RewardManager.Instance;
    static UserDataManager User => UserDataManager.Instance;

    static Exhibit Of(string name, Action show) => new(name, game =>
    {
        // The rig itself is discarded: it is made for its effect on the game, which has to be
        // complete before the popup reads the data.
        _ = new LobbyRig(game, cleared: 55, Collect);
        show();
    });

    /// <summary>Makes the player a collector of some standing.</summary>
    static void Collect()
    {
        (int Index, int Lv, int EvLv, int Cnt)[] owned =
        [
            (6001001, 40, 3, 120), (6001002, 40, 3, 31), (Capped, 30, 1, 20), (6002002, 4, 0, 2),
            (Rare, 12, 0, 5), (6004002, 0, 0, 0), (Legend, 24, 1, 3),
        ];
        foreach (var (index, level, evolution, copies) in owned)
        {
            // The grant has to create the inventory entry first, as the lookup below throws for a
            // missing index. The values from the table then overwrite whatever the grant had set.
            Rewards.GetTargetIndexArtifact(index);
            var artifact = User.ArtifactInventoryDic[index];
            (artifact.Lv, artifact.EvLv, artifact.Cnt) = (level, evolution, copies);
        }

        (User.DeckData.ArtifactDeck, User.DeckData.ArtifactDeck_2) =
            ([Legend, Rare, Capped, 6001001, 6002002], [6001002, 6004002]);
        // This is the preset that ArtifactPresetNamePopup opens, so the popup has a name to show.
        // The decks set above draw solely on owned artifacts: the seven of the table are split
        // five and two between them.
        User.DeckData.ArtifactPresetName[1] = "Boss";
        (User.ArtifactCollectionData.Collection, User.ArtifactCollectionData.Effect) =
            (new() { [6100001] = 6, [6100003] = 1 }, new() { [1] = 0, [2] = 1, [3] = 0 });
        User.Book_Artifact[6001001] = User.Book_Artifact[Capped] = 11;
        User.Book_Skill = new() { [5101] = 11, [5102] = 11, [5104] = 10, [5111] = 11, [5201] = 11, [5203] = 10 };
        User.Book_Equipment = new() { [3000001] = 11, [3001001] = 11, [3003001] = 10, [3002002] = 11 };
        Rewards.GetRes(ResType.Gold, 48_200);
        Rewards.GetRes(ResType.Gem, 1350);
        Rewards.GetRes(ResType.ArtifactUpgradeStone, 900);
        // Kept last, because a grant made after it could mark something as new again.
        Rewards.NewItemIndexList.Clear();
    }

    static void ShowBook(int tab)
    {
        Popups.ShowBookPopup();
        Popups._BookPopup.Tabs[tab].Click();
    }
}
