namespace Quorvex.Util;

/// <summary>Random members of an enumeration. When none can be drawn, an error is logged and the zero value given.</summary>
public static class EnumUtil
{
    private const int MaxDraws = 20;

    public static T GetRandomValue<T>()
        where T : struct, Enum => GetRandomValueWithIgnoreValues<T>([]);

    public static T GetRandomValueWithIgnoreValue<T>(T ignoreValue)
        where T : struct, Enum => GetRandomValueWithIgnoreValues([ignoreValue]);

    public static T GetRandomValueWithIgnoreValues<T>(T[] ignoreValues)
        where T : struct, Enum
    {
        T[] values = Enum.GetValues<T>();
        for (int draw = 0; draw < MaxDraws && values.Length > 0; draw++)
        {
            T value = values[Rng.Rules.Range(0, values.Length)];
            if (Array.IndexOf(ignoreValues, value) < 0) return value;
        }

        Log.Error("[EnumUtil.GetRandomValue] 해당 enum 은 값이 하나도 없습니다. enum: " + typeof(T).Name);
        return default;
    }
}
