namespace Ostrune;

/// <summary>Fills a list and an array with the ten digits.</summary>
public sealed class ArrayTest : Component
{
    internal List<int> myList = [];
    internal int[] myArray = [];

    protected override void OnStart()
    {
        myList = [.. Enumerable.Range(0, 10)];
        myArray = [.. myList];
    }
}
