namespace Quorvane.Dev;

/// <summary>Finds the commands, shots and checks of this tool, so that adding one means adding a class.</summary>
public static class Catalogue
{
    /// <summary>One instance of every concrete <typeparamref name="T"/> declared here.</summary>
    public static IEnumerable<T> Of<T>() =>
        typeof(Catalogue).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
