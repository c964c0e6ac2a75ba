namespace Ozmo.Game.Battle;

/// <summary>Particles that keep coming while it is on. Those in the air live on when it is switched off.</summary>
public sealed class Aura : WorldNode
{
    readonly Particles[] _parts;

    public Aura(params Particles[] parts)
    {
        Order = 1;
        _parts = parts;
        foreach (var part in parts)
            (Add(part).Loops, part.PlaysWhenShown) = (true, false);
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var part in _parts)
            {
                part.SimulationSpeed = GameManager.PlayTimeScale;
                if (value)
                    part.Play();
                else
                    part.Stop();
            }
        }
    }
}
