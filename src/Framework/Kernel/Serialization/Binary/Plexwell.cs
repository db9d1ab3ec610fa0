namespace Maltrove.Serialization;

/// <summary>
/// Writes object graphs as compact binary streams and reads them back. Writing has two steps, so that the quick
/// snapshot can be taken on the main thread while another thread is still writing an earlier one.
/// </summary>
internal sealed class Plexwell
{
    private readonly Lock createMemberLock = new();
    private readonly Lock serializationLock = new();

    public Member CreateMember(object data)
    {
        ArgumentNullException.ThrowIfNull(data);
        lock (createMemberLock)
            return MemberFactory.CreateRoot(data);
    }

    public byte[] Serialize(Member root)
    {
        lock (serializationLock)
            return MemberWriter.Write(root);
    }

    public object? Deserialize(byte[] bytes)
    {
        try
        {
            lock (serializationLock)
                return ObjectReader.Read(bytes);
        }
        catch (Exception error)
        {
            throw new DeserializingException(error);
        }
    }
}
