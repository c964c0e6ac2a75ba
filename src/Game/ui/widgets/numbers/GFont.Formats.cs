namespace Ozmo.Game.UI;

/// <summary>"Lv.12". Hundreds are not drawn.</summary>
public sealed class GFont_Level(float height = 36) : GFont(height)
{
    public void Init(int level, Color color = default, bool isAnimation = false) => Show($"Lv.{level % 100}", color, isAnimation);

    public void Init_Max() => Show(MaxFace, Theme.Sun);

    /// <summary>Lights up a level that has just risen.</summary>
    public void SetFlash()
    {
        if (!Active)
            return;
        SetAnimationStop();
        Color = ColorManager.Color_UI_Point_1;
        this.Sequence(TweenChannel.Color).AppendInterval(0.5f).Append(this.TweenColor(OwnColor, 0.2f)).Unscaled();
    }
}

/// <summary>"3/10", with at most four digits a side.</summary>
public sealed class GFont_Count(float height = 34) : GFont(height)
{
    public void Init(int count, int targetCount) => Show($"{Digits(count)}/{Digits(targetCount)}");

    static string Digits(int value) => value < 10000 ? $"{value}" : $"{value % 10000:0000}";
}

/// <summary>"2/5" in single digits, lit once the maximum is reached.</summary>
public sealed class GFont_Count_Simple(float height = 34) : GFont(height)
{
    public void Init(int level, int maxLevel) =>
        Show($"{Digit(level)}/{Digit(maxLevel)}", level >= maxLevel ? ColorManager.Color_UI_Point_1 : default);
}

/// <summary>"+2".</summary>
public class GFont_EvLevel(float height = 38) : GFont(height)
{
    public void Init(int level, Color color = default) => Show($"+{Digit(level)}", color);
}

/// <summary>Seconds with one decimal. Cheap to set every frame: it redraws only when the tenths change.</summary>
public sealed class GFont_Seconds(float height = 46) : GFont(height)
{
    int _lastTenths = -1;

    public void Init(float seconds)
    {
        Active = true;
        var tenths = (int)Math.Clamp(MathF.Round(seconds * 10), 0, 999);
        if (tenths == _lastTenths)
            return;
        _lastTenths = tenths;
        Show($"{tenths / 10}{DecimalPoint}{tenths % 10}");
    }

    protected override void OnDisable() => _lastTenths = -1;
}

/// <summary>The NEW and the MAX face.</summary>
public sealed class GFont_Number(float height = 36) : GFont(height)
{
    public void Init_New(bool isAnimation) => Show(NewFace, Theme.Sun, isAnimation);

    public void Init_Max(bool isAnimation) => Show(MaxFace, Theme.Sun, isAnimation);
}
