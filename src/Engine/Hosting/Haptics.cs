namespace Ozmo.Engine;

public enum Impact { Light, Medium }

/// <summary>The device's vibration. A host that has a motor listens; a desktop has none.</summary>
public static class Haptics
{
    public static event Action<Impact>? Requested;

    public static void Play(Impact impact) => Requested?.Invoke(impact);
}
