namespace Quorvane.Dev;

/// <summary>The price and card tables load, and every dialog of the manager has its template.</summary>
public sealed class TableCheck : IContentCheck
{
    public IEnumerable<AssetError> Problems(AssetLibrary library)
    {
        var dialogs = typeof(DialogManager).GetProperties().Select(property => property.PropertyType)
            .Where(type => type.IsSubclassOf(typeof(Popup)));
        return
        [
            .. LoadCheck.ErrorsOf(() =>
            {
                DataManager.Instance.ImportData();
                return [];
            }),
            .. dialogs.SelectMany(type => LoadCheck.ErrorsOfLoading(() => library.Template($"dialogs/{type.Name}").Inspect())),
        ];
    }
}
