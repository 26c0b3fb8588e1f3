/*
 * Holds what the backend gets for one event. SendEvent sets the required fields, the initializers
 * take the rest from the manager, device and preferences, and SdkJson writes the fields under
 * their names as they stand here. Renaming or moving a field therefore changes what is sent.
 */
namespace Ruvelle.Game.PublisherSdk;

/// <summary>The record of one event. The publisher's backend relies on the order of its members.</summary>
public sealed class PelmoraSendEventJson
{
    public required int level;
    public required int stage;
    public required string context;
    /// <summary>
    /// Read when the record is created, so an event carries the values of that moment and later
    /// changes to the manager do not reach it.
    /// </summary>
    public string app_ver = Sdk.Manager.appVersion;
    public string device = Sdk.Manager.device;
    public string device_id = Sdk.Manager.deviceId;
    public string device_idfa = Sdk.Manager.deviceIDFA;
    public string device_os = Sdk.Manager.deviceOS;
    public string source = Sdk.Manager.source;
    public string campaign = Sdk.Manager.campaign;
    public string creative = Sdk.Manager.creative;
    public string tracker = Sdk.Manager.tracker;
    public string external_device_id = Sdk.Manager.externalDeviceId;
    public string source_app_id = Sdk.Manager.sourceAppId;
    public required string placement;
    public required string ad_network;
    public required string network_placement_id;
    public string init_app_ver = Sdk.Manager.firstGameInstallAppVersion;
    public int init_ts = Sdk.Manager.firstGameInstallTime;
    public string bundle_id = Sdk.Device.AppId;
    public string sdk_version = PelmoraManager.pelmoraVersion;
    public int play_time = Preferences.GetInt(SdkKeys.PlayTime);
    public required double revenue;
    public string install_store = Sdk.Manager.installStore;
    public required bool batch_mode;
}
