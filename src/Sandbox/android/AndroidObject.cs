namespace Sferix.Sandbox;

/// <summary>A pretended Android object, whose members one function answers for. Null means no such member.</summary>
internal sealed class AndroidObject(string name, Func<string, object[], object?> answer) : IAndroidObject
{
    public T Get<T>(string field) => Call<T>(field);

    public T Call<T>(string method, params object[] arguments) =>
        (T)(answer(method, arguments) ?? throw new MissingMemberException(name, method));

    public void Call(string method, params object[] arguments) => Call<object>(method, arguments);

    public override string ToString() => name;
}
