/*
 * A fixed-size byte ring, written at the tail and read in place at the head; it takes no lock and
 * relies on the queue's.
 */
namespace SNetwork;

public sealed partial class SCircularQueue
{
    sealed class SBuffer(int size)
    {
        readonly byte[] m_Buffer = new byte[size];
        int m_Head;
        int m_Tail;
        /// <summary>
        /// Tells a full ring from an empty one, as head equals tail in both.
        /// </summary>
        int m_Load;

        public int GetLoad() => m_Load;

        public int GetLeft() => m_Buffer.Length - m_Load;

        public void Push(ReadOnlySpan<byte> bytes)
        {
            if (bytes.Length > GetLeft())
                throw new InvalidOperationException("SCircularQueue.Push Error");

            // With size 8, tail 6 and 5 bytes, 2 fill the end, 3 go to the start and the tail
            // becomes 3.
            int beforeWrap = Math.Min(bytes.Length, m_Buffer.Length - m_Tail);
            bytes[..beforeWrap].CopyTo(m_Buffer.AsSpan(m_Tail));
            bytes[beforeWrap..].CopyTo(m_Buffer);
            m_Tail = (m_Tail + bytes.Length) % m_Buffer.Length;
            m_Load += bytes.Length;
        }

        public void Pop(int length)
        {
            if (length > m_Load)
                throw new InvalidOperationException("SCircularQueue.Pop Error");

            m_Head = (m_Head + length) % m_Buffer.Length;
            m_Load -= length;
        }

        /// <summary>
        /// Stops at the array's end, so wrapped bytes show only once this piece is popped.
        /// </summary>
        public ArraySegment<byte> GetBuffer() => new(m_Buffer, m_Head, Math.Min(m_Load, m_Buffer.Length - m_Head));
    }
}
