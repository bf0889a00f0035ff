namespace Host;

/// <summary>
/// Marks a static method that puts a class's class-wide fields back to their initial values.
/// Every method so marked is called when a new run of the program starts, so each run (and each test) begins fresh.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RunResetAttribute : Attribute { }
