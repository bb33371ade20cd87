namespace Cloudroad.Game;

/// <summary>
/// The row of the save that a yes/no question is about: an item, a pet or a task, or none for a question about nothing in
/// particular. It names the very object, since an id that is given out again would name another.
/// </summary>
public readonly struct QuestionRow : IEquatable<QuestionRow>
{
    QuestionRow(object? row) => Row = row;

    /// <summary>The <see cref="itemcon"/>, <see cref="petcon"/> or <see cref="task"/>; null for none.</summary>
    public object? Row { get; }

    public static implicit operator QuestionRow(itemcon? item) => new(item);

    public static implicit operator QuestionRow(petcon? pet) => new(pet);

    public static implicit operator QuestionRow(task? task) => new(task);

    public static bool operator ==(QuestionRow left, QuestionRow right) => left.Equals(right);

    public static bool operator !=(QuestionRow left, QuestionRow right) => !left.Equals(right);

    public bool Equals(QuestionRow other) => ReferenceEquals(Row, other.Row);

    public override bool Equals(object? obj) => obj is QuestionRow other && Equals(other);

    public override int GetHashCode() => Row is null ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(Row);
}
