namespace Quorvane;

/// <summary>A value of the key-value store: loaded at its first use, and stored at every change.</summary>
internal sealed class StoredValue<T>(string key, T initial)
{
    private bool _isLoaded;

    public T Value
    {
        get
        {
            if (!_isLoaded)
            {
                _isLoaded = true;
                var stored = SaveLoadHandler.Load<T>(key);
                field = stored is not null && SaveLoadHandler.Exist(key) ? stored : field;
            }

            return field;
        }

        set
        {
            _isLoaded = true;
            field = value;
            SaveLoadHandler.Save(key, value);
        }
    } = initial;
}
