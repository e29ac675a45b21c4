namespace SNetwork;

/// <summary>
/// A byte queue made of fixed-size rings. Bytes never move once pushed, so a socket can write straight from the
/// oldest piece while more is appended behind it.
/// </summary>
public sealed partial class SCircularQueue(int size)
{
    readonly Lock m_Lock = new();
    readonly List<SBuffer> m_BufferList = [new SBuffer(size)];

    public void Push(byte[] buff, int offset, int length) => Push(buff.AsSpan(offset, length));

    public void Push(ReadOnlySpan<byte> bytes)
    {
        lock (m_Lock)
        {
            while (!bytes.IsEmpty)
            {
                if (m_BufferList[^1].GetLeft() == 0)
                    m_BufferList.Add(new SBuffer(size));

                var ring = m_BufferList[^1];
                int count = Math.Min(bytes.Length, ring.GetLeft());
                ring.Push(bytes[..count]);
                bytes = bytes[count..];
            }
        }
    }

    /// <summary>Removes the oldest bytes, which must all lie in the oldest ring.</summary>
    public void Pop(int length)
    {
        lock (m_Lock)
        {
            m_BufferList[0].Pop(length);
            if (m_BufferList.Count > 1 && m_BufferList[0].GetLoad() == 0)
                m_BufferList.RemoveAt(0);
        }
    }

    /// <summary>The oldest contiguous piece, which stays queued; empty when the queue is.</summary>
    public ArraySegment<byte> GetBuffer()
    {
        lock (m_Lock)
            return m_BufferList[0].GetBuffer();
    }

    /// <summary>Removes and returns the oldest <paramref name="length"/> bytes; null when fewer are held.</summary>
    public byte[]? GetBuffer(int length)
    {
        lock (m_Lock)
        {
            if (GetLoad() < length)
                return null;

            var bytes = new byte[length];
            for (int copied = 0; copied < length;)
            {
                var piece = GetBuffer();
                int count = Math.Min(length - copied, piece.Count);
                piece[..count].CopyTo(bytes, copied);
                Pop(count);
                copied += count;
            }
            return bytes;
        }
    }

    /// <summary>The number of bytes held.</summary>
    public int GetLoad()
    {
        lock (m_Lock)
            return m_BufferList.Sum(ring => ring.GetLoad());
    }
}
