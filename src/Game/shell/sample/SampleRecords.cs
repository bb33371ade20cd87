namespace Cloudroad.Game;

/// <summary>A record for the sample scene to write and read as JSON.</summary>
public sealed class Person
{
    public string Name { get; set; } = "";
    public int Age { get; set; }
    public DateTime Birthday { get; set; }
}

/// <summary>A sample record with a list in it.</summary>
public sealed class Customer
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public string[] Phones { get; set; } = [];
    public bool IsActive { get; set; }
}
