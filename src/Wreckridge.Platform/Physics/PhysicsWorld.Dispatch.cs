using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Platform.Physics;

/// <summary>
/// Reporting the step's contacts. Handlers may deactivate anything, themselves and the other party
/// included: a party that has left gets nothing more, while the one still present hears of a begin
/// (a bullet that retires itself on impact still hurts what it hit). An end is reported only while
/// both are still present and the contact is still of the same kind.
/// </summary>
public sealed partial class PhysicsWorld
{
    readonly List<ContactEvent> events = [];
    readonly Collision collisionReport = new();

    void Dispatch()
    {
        for (var k = 0; k < events.Count; k++)
        {
            var (contact, began) = events[k];
            if (KindChanged(contact))
            {
                continue;
            }
            if (!began && !(contact.First.IsLive && contact.Second.IsLive))
            {
                continue;
            }
            Report(contact.First, contact.Second, contact, -contact.Normal, began);
            if (began || contact.First.IsLive)
            {
                Report(contact.Second, contact.First, contact, contact.Normal, began);
            }
        }
        events.Clear();
    }

    void Report(Collider receiver, Collider other, in Contact contact, Vector3 normal, bool began)
    {
        if (!receiver.IsLive || KindChanged(contact))
        {
            return;
        }
        var gameObject = receiver.GameObject;
        ReportTo(gameObject, other, contact, normal, began);
        var body = receiver.AttachedRigidbody?.GameObject;
        if (body is not null && body != gameObject && receiver.IsLive)
        {
            ReportTo(body, other, contact, normal, began);
        }
    }

    void ReportTo(GameObject gameObject, Collider other, in Contact contact, Vector3 normal, bool began)
    {
        var components = gameObject.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is not Behaviour { IsActiveAndEnabled: true } behaviour)
            {
                continue;
            }
            try
            {
                if (!contact.IsTrigger)
                {
                    behaviour.OnCollisionEnter(collisionReport.Fill(other, contact.Point, normal));
                }
                else if (began)
                {
                    behaviour.OnTriggerEnter(other);
                }
                else
                {
                    behaviour.OnTriggerExit(other);
                }
            }
            catch (Exception error)
            {
                Log.Error($"{behaviour.GetType().Name} contact handler on {gameObject.Name} failed: {error}", "physics");
            }
        }
    }
}
