namespace SNetwork;

/// <summary>A value that reads and writes its own fields. Failure shows in the codec's <c>GetResult</c>.</summary>
public interface INetSerialize
{
    void Read(SNetReader reader);

    void Write(SNetWriter writer);
}
