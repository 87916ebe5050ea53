namespace Quorvane;

/// <summary>A panel that takes the place of the five pages and their tab bar.</summary>
public abstract class OverlayPanel : GameState
{
    protected static StageInfo Stage => Data.ListStages[Data.CurrentStage];

    public override void Open()
    {
        base.Open();
        MainController.MySnapScroll.Node.Active = false;
    }

    /// <summary>Writes again, in the current language, the texts that the panel puts together itself.</summary>
    public virtual void RefreshTexts()
    {
    }

    protected static void ShowToast(string template, int number) => Dialogs.Toast.Show(string.Format(template, number));

    protected void SwitchTo(GameState panel)
    {
        Close();
        panel.Open();
    }
}
