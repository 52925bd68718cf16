// Checks the client's Thrift binary encoding against the npm registry's independent implementation.
//
// Usage: node check.js <vectors.json> <results.json>
//
// Each vector holds the body our code wrote (hex) and the fields we meant it to carry. Every body is
// decoded here field header by field header (no generated code) and compared with those fields; then
// the fields are written back with this implementation, and the bytes go back for our code to decode.
//
// Values: {t, v} with t one of bool, byte, i16, i32, i64 (v a decimal string), double, string (v the
// hex of the bytes: string and binary share one wire type), struct (v a list of {id, t, v}), list and
// set (v {e, items}), map (v {k, vt, entries: [[key, value], ...]}).
"use strict";

const fs = require("fs");
const thrift = require("thrift");

const Type = thrift.Thrift.Type;
const names = {
  [Type.BOOL]: "bool",
  [Type.BYTE]: "byte",
  [Type.DOUBLE]: "double",
  [Type.I16]: "i16",
  [Type.I32]: "i32",
  [Type.I64]: "i64",
  [Type.STRING]: "string",
  [Type.STRUCT]: "struct",
  [Type.MAP]: "map",
  [Type.SET]: "set",
  [Type.LIST]: "list",
};
const ids = Object.fromEntries(Object.entries(names).map(([id, name]) => [name, Number(id)]));

function readValue(protocol, type) {
  switch (type) {
    case Type.BOOL:
      return { t: "bool", v: protocol.readBool() };
    case Type.BYTE:
      return { t: "byte", v: protocol.readByte() };
    case Type.I16:
      return { t: "i16", v: protocol.readI16() };
    case Type.I32:
      return { t: "i32", v: protocol.readI32() };
    case Type.I64:
      return { t: "i64", v: thrift.toBigInt(protocol.readI64()).toString() };
    case Type.DOUBLE:
      return { t: "double", v: protocol.readDouble() };
    case Type.STRING:
      return { t: "string", v: Buffer.from(protocol.readBinary()).toString("hex").toUpperCase() };
    case Type.STRUCT:
      return { t: "struct", v: readStruct(protocol) };
    case Type.LIST:
    case Type.SET: {
      const header = type === Type.LIST ? protocol.readListBegin() : protocol.readSetBegin();
      const items = [];
      for (let i = 0; i < header.size; i++) {
        items.push(readValue(protocol, header.etype));
      }
      return { t: names[type], v: { e: names[header.etype], items } };
    }
    case Type.MAP: {
      const header = protocol.readMapBegin();
      const entries = [];
      for (let i = 0; i < header.size; i++) {
        const key = readValue(protocol, header.ktype);
        entries.push([key, readValue(protocol, header.vtype)]);
      }
      return { t: "map", v: { k: names[header.ktype], vt: names[header.vtype], entries } };
    }
    default:
      throw new Error("unexpected wire type " + type);
  }
}

function readStruct(protocol) {
  const fields = [];
  protocol.readStructBegin();
  for (;;) {
    const header = protocol.readFieldBegin();
    if (header.ftype === Type.STOP) {
      break;
    }
    fields.push({ id: header.fid, ...readValue(protocol, header.ftype) });
    protocol.readFieldEnd();
  }
  protocol.readStructEnd();
  return fields;
}

function decode(hex) {
  const buffer = Buffer.from(hex, "hex");
  const transport = new thrift.TFramedTransport(buffer);
  const protocol = new thrift.TBinaryProtocol(transport);
  const fields = readStruct(protocol);
  if (transport.readPos !== buffer.length) {
    throw new Error((buffer.length - transport.readPos) + " bytes left after the struct");
  }
  return fields;
}

function writeValue(protocol, value) {
  switch (value.t) {
    case "bool":
      return protocol.writeBool(value.v);
    case "byte":
      return protocol.writeByte(value.v);
    case "i16":
      return protocol.writeI16(value.v);
    case "i32":
      return protocol.writeI32(value.v);
    case "i64":
      return protocol.writeI64(thrift.fromBigInt(BigInt(value.v)));
    case "double":
      return protocol.writeDouble(value.v);
    case "string":
      return protocol.writeBinary(Buffer.from(value.v, "hex"));
    case "struct":
      return writeStruct(protocol, value.v);
    case "list":
    case "set":
      if (value.t === "list") {
        protocol.writeListBegin(ids[value.v.e], value.v.items.length);
      } else {
        protocol.writeSetBegin(ids[value.v.e], value.v.items.length);
      }
      value.v.items.forEach((item) => writeValue(protocol, item));
      return value.t === "list" ? protocol.writeListEnd() : protocol.writeSetEnd();
    case "map":
      protocol.writeMapBegin(ids[value.v.k], ids[value.v.vt], value.v.entries.length);
      value.v.entries.forEach(([key, entry]) => {
        writeValue(protocol, key);
        writeValue(protocol, entry);
      });
      return protocol.writeMapEnd();
    default:
      throw new Error("unknown value type " + value.t);
  }
}

function writeStruct(protocol, fields) {
  protocol.writeStructBegin("s");
  for (const field of fields) {
    protocol.writeFieldBegin("f" + field.id, ids[field.t], field.id);
    writeValue(protocol, field);
    protocol.writeFieldEnd();
  }
  protocol.writeFieldStop();
  protocol.writeStructEnd();
}

function encode(fields) {
  let out = null;
  const transport = new thrift.TBufferedTransport(undefined, (buffer) => {
    out = buffer;
  });
  const protocol = new thrift.TBinaryProtocol(transport);
  writeStruct(protocol, fields);
  transport.flush();
  return Buffer.from(out).toString("hex").toUpperCase();
}

// Deep comparison that ignores the order of object keys (not of list items).
function same(a, b) {
  if (Array.isArray(a) || Array.isArray(b)) {
    return Array.isArray(a) && Array.isArray(b) && a.length === b.length && a.every((x, i) => same(x, b[i]));
  }
  if (a && b && typeof a === "object" && typeof b === "object") {
    const keys = Object.keys(a);
    return keys.length === Object.keys(b).length && keys.every((k) => same(a[k], b[k]));
  }
  return a === b;
}

function main() {
  const [input, output] = process.argv.slice(2);
  if (!input || !output) {
    console.error("usage: node check.js <vectors.json> <results.json>");
    process.exit(2);
  }

  const vectors = JSON.parse(fs.readFileSync(input, "utf8"));
  const results = [];
  let failures = 0;
  for (const vector of vectors) {
    const result = { name: vector.name, ok: false, decoded: null, written: null, error: null };
    try {
      result.decoded = decode(vector.hex);
      result.ok = same(result.decoded, vector.fields);
      result.written = encode(vector.fields);
    } catch (e) {
      result.error = String(e && e.stack ? e.stack : e);
    }
    if (!result.ok) {
      failures++;
      console.log("MISMATCH " + vector.name);
      console.log("  expected " + JSON.stringify(vector.fields));
      console.log("  decoded  " + JSON.stringify(result.decoded));
      if (result.error) {
        console.log("  error    " + result.error);
      }
    }
    results.push(result);
  }

  fs.writeFileSync(output, JSON.stringify(results, null, 1));
  console.log(vectors.length - failures + " passed, " + failures + " failed");
  process.exit(failures === 0 ? 0 : 1);
}

main();
