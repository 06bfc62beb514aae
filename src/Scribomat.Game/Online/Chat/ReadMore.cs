using Scribomat.Engine.Core;
using Scribomat.Engine.Platform;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Online.Chat;

/// <summary>The chat rules, shown at every visit until dismissed, and the licence page behind "Read more".</summary>
public sealed class ReadMore : Component
{
    /// <summary>The setting with the licence page's address.</summary>
    public const string LicenceSetting = "link.licence";
    public const string DefaultLicence = "https://scribomat.example/licence";

    public SceneObject? CR;

    protected override void Awake()
    {
        World.DeviceStore.SetInt(ChatKeys.EUAGR, 0);
        World.DeviceStore.SetInt(ChatKeys.CHATRULES, 0);
    }

    protected override void Start() => ChatRules();

    public void ChatRules()
    {
        CR?.SetActive(true);
        if (World.DeviceStore.GetInt(ChatKeys.CHATRULES) > 0) CR?.SetActive(false);
    }

    public void Sulje()
    {
        World.DeviceStore.SetInt(ChatKeys.EUAGR, 1);
        ChatRules();
    }

    public void SuljeChatRules()
    {
        World.DeviceStore.SetInt(ChatKeys.CHATRULES, 1);
        CR?.SetActive(false);
    }

    public void ReadMoreL() => UrlOpener.Open(World.Settings.Get(LicenceSetting, DefaultLicence));
}
