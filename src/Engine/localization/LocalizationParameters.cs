namespace Sferix.Engine;

/// <summary>Sets the values that stand in for the named parameters, such as {AppName}, in every translation.</summary>
public sealed class LocalizationParameters : Behaviour
{
    public void SetParameterValue(string name, string value) => Localization.Parameters[name] = value;
}
