namespace Vorn.Engine;

// Collisions are told to the body's object, or to the collider's if it has no body; triggers to both of those.
public abstract partial class Component
{
    internal void Send(ContactPhase phase, bool isTrigger, in Collision contact)
    {
        try
        {
            switch (phase, isTrigger)
            {
                case (ContactPhase.Enter, true): OnTriggerEnter(contact.Other); break;
                case (ContactPhase.Stay, true): OnTriggerStay(contact.Other); break;
                case (ContactPhase.Exit, true): OnTriggerExit(contact.Other); break;
                case (ContactPhase.Enter, false): OnCollisionEnter(contact); break;
                case (ContactPhase.Stay, false): OnCollisionStay(contact); break;
                case (ContactPhase.Exit, false): OnCollisionExit(contact); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every further physics step of the overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Not when one of the two colliders was switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>In every further physics step of the contact.</summary>
    protected virtual void OnCollisionStay(Collision collision) { }

    /// <summary>Not when one of the two colliders was switched off or destroyed.</summary>
    protected virtual void OnCollisionExit(Collision collision) { }
}
