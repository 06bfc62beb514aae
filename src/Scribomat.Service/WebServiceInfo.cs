namespace Scribomat.Service;

/// <summary>Identity of the web service build.</summary>
public static class WebServiceInfo
{
    public const string Name = "Scribomat web service";
}
