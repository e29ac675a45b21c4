namespace Lanekeep.Engine;

/// <summary>Values that a particle passes through at even intervals of its life, written <c>0&gt;1&gt;0</c>.</summary>
readonly struct LifeCurve(Vector3[] values)
{
    public static LifeCurve Read(RecipeLine line, string option) =>
        new(Array.ConvertAll(line.Numbers(option, ">", 1), value => new Vector3(value)));

    public float At(float progress) => VectorAt(progress).X;

    public Vector3 VectorAt(float progress)
    {
        float position = progress * (values.Length - 1);
        int index = (int)position;
        return index >= values.Length - 1
            ? values[^1]
            : Vector3.Lerp(values[index], values[index + 1], position - index);
    }
}
