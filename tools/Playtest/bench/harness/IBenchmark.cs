namespace Ostrune.Playtest;

/// <summary>Some rows of the table of budgets. Any class that implements it is measured.</summary>
internal interface IBenchmark
{
    void Measure(Bench bench);
}
