namespace Brambleworks.Game.Frontend;

/// <summary>A store's review prompt: first it is asked for, then it is shown.</summary>
public interface IReviewStore
{
    ReviewStep RequestReviewFlow();

    ReviewStep LaunchReviewFlow(int rating);
}

/// <summary>One request to a store, which may take a while.</summary>
/// <param name="Error">The store's name for what went wrong.</param>
public sealed record ReviewStep(Func<bool> IsDone, string? Error = null);

/// <summary>The prompt of a game that is in no store: a word of thanks, and a link to the store's page if there is one.</summary>
public sealed class LocalReviewStore(Node parent) : IReviewStore
{
    public ReviewStep RequestReviewFlow() => new(() => true);

    public ReviewStep LaunchReviewFlow(int rating)
    {
        var prompt = Picture.Load("UI/ReviewPrompt", parent).AsDialog();
        var closer = prompt.Root.Add(new DestroyPanel());
        var hasPage = GameManager.Instance.Settings.StorePublishURL != "";
        prompt["reviewButton"].OnMenuClick(WriteReview).Node.Active = hasPage;
        prompt["doneButton"].OnMenuClick(closer.HideGO).Node.Active = !hasPage;
        prompt["closeButton"].OnMenuClick(closer.HideGO);
        prompt.Root.Captioned(MenuText.Ink);
        return new ReviewStep(() => !prompt.Root.IsAlive);

        void WriteReview()
        {
            RatemeMobileController.TryToSendRating(rating);
            closer.HideGO();
        }
    }
}

/// <summary>Sends a player with a good enough rating to the store's page.</summary>
public static class RatemeMobileController
{
    public static void TryToSendRating(int value)
    {
        var settings = GameManager.Instance.Settings;
        if (value < settings.MinRateToSend || settings.StorePublishURL == "")
            return;
        Log.Info($"RATE US DIALOG: url: {settings.StorePublishURL}");
        WebLink.Open(settings.StorePublishURL);
    }
}
