namespace Duskward.Server.Requests;

/// <summary>
/// Makes a public static method the handler of a path; nothing else needs to know of it, and nothing in the code calls
/// it, so it is public rather than a private member that the build would call unused. The method takes
/// <c>(Request, Account)</c>, or only the request if the path needs no token, and returns the members of its answer.
/// A <c>*</c> as the second segment matches any, and the handler finds it in <see cref="Request.Subject"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
sealed class GamePathAttribute(string path) : Attribute
{
    public string Path => path;
}
