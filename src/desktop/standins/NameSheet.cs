namespace Quorvane.Desktop;

/// <summary>The sheet that stands in for a service's login screen.</summary>
public sealed class NameSheet : Component
{
    public TextField Field = null!;
    public Button ButtonOk = null!;
    public Button ButtonClose = null!;

    /// <summary>Asks the player for a name; null tells that they cancelled.</summary>
    public static void Ask(Action<string?> done)
    {
        var sheet = Assets.Template("standins/name-sheet").Spawn<NameSheet>();
        sheet.Field.MaxLength = PlayerName.MaxLength;
        sheet.ButtonClose.Clicked += () => Close(null);
        sheet.ButtonOk.Clicked += Confirm;
        sheet.Field.Submitted += Confirm;

        void Confirm()
        {
            if (sheet.Field.Text.Trim() is { Length: > 0 } name)
            {
                Close(name);
            }
        }

        void Close(string? name)
        {
            sheet.Node.Active = false;
            sheet.Node.Destroy();
            done(name);
        }
    }
}
