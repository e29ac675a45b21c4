namespace SCommon;

public static class SCopy<T>
{
    /// <summary>Copies every public field and property, sharing no record or list with the source.</summary>
    public static T DeepCopy(object source) => SJson.JsonToObject<T>(SJson.ObjectToJson(source));
}
