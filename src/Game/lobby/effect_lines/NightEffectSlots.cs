/*
 * Light-text rows for abilities, artifacts and the altar, built on one base that holds the frame,
 * the label and the tap. Every filling goes through the base's Show, which turns the row and its
 * frame on again. What a row hides for itself, such as the frame of an empty or locked slot,
 * therefore has to be hidden after Show, or it would come back.
 */
namespace Ozmo.Game.Lobby;

/// <summary>A line of light text on a night strip.</summary>
public abstract class NightRow : KitButton
{
    protected NightRow()
    {
        (Width, MinSize, Skin, Padding) =
            (Length.Fill, new(0, 88), Theme.CardLight with { Stroke = 0, Radius = 22 }, Insets.Symmetric(26, 10));
        _frame = Add(new Row { Width = Length.Fill, Gap = Theme.GapSmall });
        _label_Effect = _frame.Add(new Label(Theme.OnNight.Left()) { Width = Length.Fill });
    }

    public Label _label_Effect { get; }

    protected Row _frame { get; }

    /// <summary>
    /// A null action leaves the row visible but with its animation off.
    /// </summary>
    protected void Show(Action? action)
    {
        (Active, _frame.Active, Animation.Enabled) = (true, true, action != null);
        OnClick.Set(action);
    }
}

/// <summary>A random ability with the player's level of it; all but faded out while it is not owned.</summary>
public sealed class EffectSlot_Ability_Random : NightRow
{
    // Faint, yet still a name that can be read and wished for.
    const float NotOwnedAlpha = 0.3f;

    readonly Label _label_Level;

    public EffectSlot_Ability_Random()
    {
        // The base constructor has already added the label, so the star is moved to index 0 to
        // stand before it.
        _frame.Add(new Image("icon_star", 40)).SetSiblingIndex(0);
        _label_Level = _frame.Add(new Label(Theme.Caption) { Wraps = false });
    }

    public void Init(int abilityIndex)
    {
        // Index 0 stands for no ability and returns before the table is read.
        if (abilityIndex == 0)
        {
            Init_Empty();
            return;
        }
        var row = DataTableManager.Instance.AbilityTableDic[abilityIndex];
        // The level also decides the fade: at 0 the frame drops to 0.3, while the row itself goes
        // back to full alpha, which undoes an earlier Init_Empty.
        var (line, level) = (EffectLine.OfRandomAbility(row, Theme.Sand), CommonClass.GetAbilityLevel_Random(abilityIndex));
        Show(line.Explain);
        line.Write(_label_Effect, isOnNight: true);
        _label_Level.Text = $"{level}/{row.Maxlevel}";
        // Below the maximum the colour is set back to the style's own, so a slot filled again
        // loses the mark of a finished ability.
        _label_Level.Color = level >= row.Maxlevel ? ColorManager.Color_UI_Point_1 : _label_Level.Style.Color;
        (Alpha, _frame.Alpha) = (1, level > 0 ? 1 : NotOwnedAlpha);
    }

    /// <summary>
    /// Fades the row itself and hides its frame, where an ability not owned fades only the frame
    /// and stays readable.
    /// </summary>
    public void Init_Empty()
    {
        Show(action: null);
        (_frame.Active, Alpha) = (false, NotOwnedAlpha);
    }
}

/// <summary>An artifact's base stat, or what it does.</summary>
public sealed class EffectSlot_Artifact : NightRow
{
    public void Init(StatsType_Character statsType, float effectValue)
    {
        var line = EffectLine.Plain(statsType, effectValue, _label_Effect.Color);
        Show(line.Explain);
        _label_Effect.Text = line.Text;
    }

    public void Init_Artifact(StatsType_Character statsType, int artifactIndex, bool isBook, int bookTargetEvolutionLevel)
    {
        // The Null stat has nothing to explain, so the row gets no tap. Otherwise the enum's name
        // is what ExplainStat receives.
        Show(statsType == StatsType_Character.Null ? null : () => EffectLine.ExplainStat($"{statsType}"));
        _label_Effect.Text = StringClass.SetArtifactDescription(artifactIndex, isDelta: false, isBook, bookTargetEvolutionLevel);
    }
}

/// <summary>A line of the altar, which is not open.</summary>
public sealed class EffectSlot_Altar : NightRow
{
    readonly Image _frame_Lock;

    public EffectSlot_Altar() => _frame_Lock = Add(new Image("icon_lock", 56));

    public void Init(string name, string value)
    {
        Show(action: null);
        (_frame_Lock.Active, _label_Effect.Text) = (false, $"{name} +{value}");
    }

    /// <summary>
    /// Leaves only the lock in view; a later Init brings the frame back through Show.
    /// </summary>
    public void Init_Lock()
    {
        Show(action: null);
        (_frame_Lock.Active, _frame.Active) = (true, false);
    }
}
