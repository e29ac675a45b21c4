namespace SNetwork;

/// <summary>The cipher that covers a packet's fields. The protocol number always travels in the clear.</summary>
public enum CryptType
{
    None,
    XOR,
    AES,
}
