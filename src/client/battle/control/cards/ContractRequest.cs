/*
 * Each CardInfo holds one of these, starting at the zero value, NotContract.
 */
namespace Lanekeep.Client;

public enum ContractRequest
{
    NotContract,
    RequestContract,
    ResultContract,
}
