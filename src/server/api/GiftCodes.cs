namespace Quorvane.Server;

/// <summary>What a gift code gives: 0 coins, 1 gems, 2 tickets, 99 gems and every stage.</summary>
internal sealed record Gift(int ItemType, int ItemValue);

/// <summary>The codes that the operator lists in gift-codes.json; there are none at first.</summary>
internal sealed class GiftCodes(string directory)
{
    private readonly OperatorFile<Dictionary<string, Gift>> _file = new(Path.Combine(directory, "gift-codes.json"), []);

    public Gift? Find(string code) => _file.Read().GetValueOrDefault(code);
}
