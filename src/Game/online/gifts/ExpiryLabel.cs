/*
 * Shows the time left until an expiry date, renewed each second by a routine. Init stops the
 * former countdown before it starts another, so two never write to one label, and it resets the
 * colour that an expired date leaves behind.
 */
namespace Ozmo.Game.Online;

/// <summary>Counts down to the end of a mail or a gift code, and puts out its owner's dot when that comes.</summary>
public sealed class ExpiryLabel(TextStyle style, string remainingKey, string expiredKey) : Label(style)
{
    /// <summary>
    /// Dates from 2099 on count as having no end: they get a fixed text and no countdown, and the
    /// dot is left alone.
    /// </summary>
    public const int LastExpiringYear = 2098;
    Routine? _countdown;

    public void Init(string expiredDate, Noti noti)
    {
        CommonClass.SetCoroutineStopAndClear(ref _countdown);
        var expiry = RecordDate.Parse(expiredDate);
        Color = Style.Color;
        if (expiry.Year > LastExpiringYear)
            Text = Localize.Get("word_noexpiration");
        else
            _countdown = StartRoutine(CountDown(expiry, noti));
    }

    IEnumerator CountDown(DateTime expiry, Noti noti)
    {
        while (expiry - TimeManager.Instance.UtcTime is { Ticks: > 0 } left)
        {
            // An expiry late in 2098 can be over 2.3 billion seconds away, more than an int holds,
            // so the value is capped before the cast.
            Text = Localize.Get(remainingKey, StringClass.SecondToTimeHour((int)Math.Min(left.TotalSeconds, int.MaxValue)));
            yield return YieldInstructionCache.WaitForSeconds(1);
        }
        (Text, Color) = (Localize.Get(expiredKey), ColorManager.Color_UI_Negative);
        noti.Init(false);
    }
}
