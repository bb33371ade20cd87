namespace Cloudroad.Harness;

/// <summary>The folders of the checkout that the tests were built in.</summary>
public static class Checkout
{
    public static string Root { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../.."));

    /// <summary>What <c>./forge build</c> makes.</summary>
    public static string BuiltContent => Path.Combine(Root, "build", "content");
}
