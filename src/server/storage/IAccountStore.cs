namespace Lanekeep.Server;

/// <summary>Keeps one JSON document for each account.</summary>
interface IAccountStore
{
    /// <exception cref="ServerStartException">The store is damaged.</exception>
    IReadOnlyList<(Account Account, string Document)> LoadAll();

    /// <summary>Stores all of the documents or, when it throws, none.</summary>
    void Save(IEnumerable<(string UserID, string Document)> documents);
}
