namespace Cloudroad.Forge;

/// <summary>A cell of a game table that a painter determines. It fills in the row of that id, or creates it.</summary>
public sealed record TableCell(string Table, int Id, string Column, string Value);
