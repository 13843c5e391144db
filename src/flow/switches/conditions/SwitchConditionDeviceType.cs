namespace Quillfen.Flow;

/// <summary>Met on the listed kinds of device.</summary>
public sealed class SwitchConditionDeviceType : SwitchConditionValueInList<DeviceType>
{
    protected override DeviceType CurrentValue => Application.DeviceType;

    protected override string ValueTypeName => "设备类型";
}
