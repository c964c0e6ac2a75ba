namespace Ozmo.Game.Battle;

/// <summary>A monster that can raise a shield, which swallows one hit whole.</summary>
public interface IShielded
{
    bool _isShield { get; }

    void SetShield(bool isOn);
}
