namespace Ozmo.Game.Online;

// TODO(#9): open the review address of the settings. An error is given by its name.
public static class AppReview
{
    public static void RequestReviewFlow(Action<string?> onAnswer) { }

    public static void LaunchReviewFlow(Action<string> onError) { }
}
