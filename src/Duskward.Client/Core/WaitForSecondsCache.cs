namespace Duskward.Client.Core;
