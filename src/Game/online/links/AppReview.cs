namespace Ozmo.Game.Online;

/// <summary>The review prompt, which on a desktop is the review page of the settings. An error is given by its name.</summary>
public static class AppReview
{
    /// <summary>Answers on a later frame, with null when a review can be launched.</summary>
    public static void RequestReviewFlow(Action<string?> onAnswer) =>
        Director.Post(() => onAnswer(Links.CheckIsSet(Platform.Settings.ReviewPage) ? null : "NoReviewPage"));

    public static void LaunchReviewFlow(Action<string> onError)
    {
        if (!Links.Open(Platform.Settings.ReviewPage))
            onError("InvalidReviewPage");
    }
}
