namespace Quorvane;

/// <summary>
/// Owns every dialog. Each is made from <c>templates/dialogs/CLASS.yaml</c> when its property is first read, and from then on only
/// hidden and shown. The properties stand beside their dialogs, in each folder's part of this class.
/// </summary>
public sealed partial class DialogManager : BaseController
{
    private const string Folder = "dialogs";

    /// <summary>The layer that holds the dialogs and the flying icons.</summary>
    public Element ParentDialog = null!;

    private readonly List<Popup> _dialogs = [];

    public static IEnumerable<Template> Templates => Assets.TemplatesIn(Folder);

    /// <summary>Every dialog made so far, in the order of first use.</summary>
    public IReadOnlyList<Popup> ListDialogs => _dialogs;

    public static Template TemplateOf(string dialog) => Assets.Template($"{Folder}/{dialog}");

    public void HideAllDialog()
    {
        foreach (var dialog in _dialogs.FindAll(dialog => dialog.IsShown))
        {
            dialog.Hide();
        }
    }

    private T Get<T>()
        where T : Popup
    {
        foreach (var dialog in _dialogs)
        {
            if (dialog.IsAlive && dialog.GetType() == typeof(T))
            {
                return (T)dialog;
            }
        }

        return createDialog<T>(TemplateOf(typeof(T).Name));
    }

    private T createDialog<T>(Template template)
        where T : Popup
    {
        var dialog = template.SpawnHidden(ParentDialog).Require<T>();
        _dialogs.Add(dialog);
        return dialog;
    }
}
