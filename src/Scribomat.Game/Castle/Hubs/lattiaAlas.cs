using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Hubs;

/// <summary>A floor plate of the fire stairs: sinks once the couch has been sat on.</summary>
public sealed class lattiaAlas : Component
{
    public bool lattiaAlasBool;

    protected override void Update()
    {
        if (lattiaAlasBool) Transform.Position -= new Vector3(0f, 0.09f * Time.DeltaTime, 0f);
    }
}
