namespace Quorvane;

/// <summary>The tips that explain a hit, a power-up and a ship pick-up the first time that each happens in a real match.</summary>
public static class FirstTimeTip
{
    /// <summary>
    /// Shows a tip that is still due and clears its flag, unless the moment is wrong; then it waits for the next. The text is read
    /// only when the tip shows, as the moments come with every hit.
    /// </summary>
    public static void Offer(ref bool isDue, Func<string> text)
    {
        if (isDue && !Preference.Data.IsFirstTimeOpen && BaseController.PlayController is { IsPlaying: true } match
            && Scenes.Find<DialogPlayerSaid>() is null)
        {
            isDue = false;
            match.PlayTutorial(text());
        }
    }
}
